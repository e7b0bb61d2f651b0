namespace Pellivane.Engine;

/// <summary>
/// The root of a screen of widgets. It is scaled so that its reference size just fits between the screen's insets, and then takes
/// all the room there is. Nodes under it stand in canvas space: reference pixels from its centre.
/// </summary>
public sealed class Canvas : Widget
{
    public Canvas() => SortLayer = SortLayer.Screen;

    /// <summary>Raised for a click on any of its buttons, before the button's own listeners hear of it.</summary>
    public event Action<Button>? Clicked;

    public static Vector2 Landscape => new(1280, 720);

    public static Vector2 Portrait => new(720, 1280);

    /// <summary>
    /// The size that it is designed for; with none, <see cref="Landscape"/> or <see cref="Portrait"/> as the screen is.
    /// </summary>
    public Vector2? Reference { get; init; }

    /// <summary>Screen pixels to one of its own.</summary>
    public float Zoom
    {
        get
        {
            var ratio = SafeArea.Size / (Reference ?? (Screen.IsUpright ? Portrait : Landscape));
            return MathF.Min(ratio.X, ratio.Y);
        }
    }

    /// <summary>From canvas space to screen space.</summary>
    public Matrix3x2 View => Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(SafeArea.Center);

    static Rect SafeArea =>
        new(Screen.Size * new Vector2(0, Screen.Insets.Bottom), Screen.Size * new Vector2(1, 1 - Screen.Insets.Top));

    public Vector2 ToScreen(Vector2 point) => point * Zoom + SafeArea.Center;

    public Vector2 FromScreen(Vector2 screenPoint) => (screenPoint - SafeArea.Center) / Zoom;

    /// <summary>The point of the world that the main camera shows behind a point of the canvas.</summary>
    public Vector2 ToWorld(Vector2 point) => Camera.Main?.ToWorld(ToScreen(point)) ?? ToScreen(point);

    public Vector2 FromWorld(Vector2 worldPoint) => FromScreen(Camera.Main?.ToScreen(worldPoint) ?? worldPoint);

    public override void Draw(DrawList list)
    {
        // A canvas lies over the whole screen, the camera's viewport or not.
        Fit();
        var (view, clip) = (list.View, list.Clip);
        (list.View, list.Clip) = (View, new(default, Screen.Size));
        base.Draw(list);
        (list.View, list.Clip) = (view, clip);
    }

    internal void Fit()
    {
        var room = SafeArea.Size / Zoom;
        if (Size != room) Size = room;
    }

    internal void Announce(Button clicked) => Clicked?.Invoke(clicked);

    /// <summary>The frontmost of its widgets that stops the pointer at a screen point.</summary>
    internal Widget? Pick(Vector2 screenPoint) => Pick(Node, FromScreen(screenPoint));

    internal bool IsBehind(Canvas other) =>
        SortLayer != other.SortLayer ? SortLayer < other.SortLayer :
        Order != other.Order ? Order < other.Order :
        ComesBefore(Node, other.Node);

    protected override void OnCreate() => Fit();

    protected override void OnEnable() => Ui.Canvases.Add(this);

    protected override void OnDisable() => Ui.Canvases.Remove(this);

    static Widget? Pick(Node node, Vector2 point)
    {
        var widget = node.Get<Widget>();
        if (!node.IsActive || widget is { Clips: true } && !widget.Covers(point)) return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (Pick(node.Children[i], point) is { } front) return front;
        return widget is { Blocks: true, IsRunning: true } && widget.Covers(point) ? widget : null;
    }

    static bool ComesBefore(Node one, Node other)
    {
        while (one.Parent is { } above && !other.IsWithin(above)) one = above;
        var siblings = one.Parent?.Children ?? World.Nodes;
        for (var i = 0; siblings[i] != one; i++)
            if (other.IsWithin(siblings[i])) return false;
        return true;
    }
}
