namespace Pellivane.Engine;

/// <summary>Hands the pointer and the keys to the widgets, at the start of each frame.</summary>
public static class Ui
{
    /// <summary>
    /// How far the pointer moves, in canvas pixels, before a scroll view takes a press away from a button in it.
    /// </summary>
    const float DragStart = 12;

    /// <summary>The running canvases, from back to front.</summary>
    internal static readonly List<Canvas> Canvases = [];

    internal static readonly List<Button> RunningButtons = [];

    static readonly Key[] Keys = Enum.GetValues<Key>();
    static Widget? pressed;

    /// <summary>Where on the screen the last press began.</summary>
    internal static Vector2 PressedAt { get; private set; }

    /// <summary>The widget that the pointer is on, if any stops it.</summary>
    public static Widget? Hovered { get; private set; }

    /// <summary>The widget that was pressed last; none after a press on nothing.</summary>
    public static Widget? Selected { get => field is { IsDestroyed: false } ? field : null; set; }

    /// <summary>Every button that is switched on, whether or not the player can get at it.</summary>
    public static IReadOnlyList<Button> Buttons => RunningButtons;

    /// <summary>The frontmost widget that stops the pointer at a point of the screen.</summary>
    public static Widget? At(Vector2 screenPoint)
    {
        if (!new Rect(default, Screen.Size).Contains(screenPoint)) return null;
        for (var i = Canvases.Count - 1; i >= 0; i--)
            if (Canvases[i].Pick(screenPoint) is { Node.IsHeld: false } widget) return widget;
        return null;
    }

    /// <summary>A point of the screen at which a press would land on the widget; none if it is covered or out of view.</summary>
    public static Vector2? Reach(Widget widget)
    {
        ReadOnlySpan<float> shares = [0.5f, 0.15f, 0.85f];
        var area = widget.ScreenBounds;
        foreach (var y in shares)
            foreach (var x in shares)
                if (At(area.At(new(x, y))) == widget) return area.At(new(x, y));
        return null;
    }

    internal static void Route()
    {
        ArrangeCanvases();
        Hovered = At(Input.Pointer);
        if (pressed is not null) FollowPress(pressed);
        if (Input.PointerDown) Press(Hovered);
        if (Input.Wheel != 0) Hovered?.Node.GetAbove<ScrollView>()?.Wheel(Input.Wheel);
        RouteKeys();
    }

    static void ArrangeCanvases()
    {
        for (var i = 0; i < Canvases.Count; i++)
        {
            Canvases[i].Fit();
            for (var j = i; j > 0 && Canvases[j].IsBehind(Canvases[j - 1]); j--)
                (Canvases[j], Canvases[j - 1]) = (Canvases[j - 1], Canvases[j]);
        }
    }

    static void Press(Widget? widget)
    {
        (pressed, Selected, PressedAt) = (widget, widget, Input.Pointer);
        widget?.OnPointerDown();
    }

    static void FollowPress(Widget widget)
    {
        var isLive = widget.IsRunning && !widget.Node.IsHeld;
        if (isLive && (Input.PointerHeld || Input.PointerUp))
        {
            if (widget is Button && widget.Node.GetAbove<ScrollView>() is { } view && IsDragging(view))
            {
                widget.OnPointerUp(isClick: false);
                pressed = widget = view;
                view.OnPointerDown();
            }
            widget.OnPointerHeld();
            if (Input.PointerHeld) return;
        }
        pressed = null;
        widget.OnPointerUp(isLive && Input.PointerUp && Hovered == widget);
    }

    static bool IsDragging(ScrollView view) => Vector2.Distance(PressedAt, Input.Pointer) > DragStart * view.Canvas!.Zoom;

    /// <summary>A key presses one button only, so that closing a panel does not also press what was behind it.</summary>
    static void RouteKeys()
    {
        for (var i = RunningButtons.Count - 1; i >= 0; i--)
            if (i < RunningButtons.Count) RunningButtons[i].FollowKey();
        if (Selected is TextInput { IsRunning: true }) return;

        foreach (var key in Keys)
            if (Input.KeyDown(key)) ButtonFor(key)?.PressByKey();
    }

    static Button? ButtonFor(Key key)
    {
        for (var i = RunningButtons.Count - 1; i >= 0; i--)
            if (RunningButtons[i] is { Interactable: true } button && button.Key == key && Reach(button) is not null)
                return button;
        return null;
    }
}
