namespace Pellivane.Kit;

/// <summary>For screen builders: what a game is played with, and the hints that teach it.</summary>
public static class Controls
{
    /// <summary>
    /// The least size of a key cap's letters on the screen, in pixels. A scene fitted into a window of the other shape is
    /// drawn small, and its caps would shrink with it past reading.
    /// </summary>
    const float LeastLetters = 12;

    /// <summary>A picture of a key of the keyboard, which grows if the screen would show its letters too small to read.</summary>
    public static Widget KeyCap(this Widget parent, Key key, float size = 44)
    {
        var cap = parent.Image(Plates.Rounded(Palette.Grey, size / 4), size, size).Named("Key cap");
        var top = cap.Image(Plates.Rounded(Color.White, size / 4), 0, 0).Stretched(0, size / 16).At(0, size / 16);
        if (ArrowTurn(key) is { } turn)
        {
            top.Icon(Sprite.Load("kit/controls#key-arrow"), size * 0.46f).Node.LocalRotation = turn;
            return cap.Updated(_ => KeepLegible(cap, size * 0.5f));
        }
        var name = key == Key.Escape ? "ESC" : $"{key}".Replace("Digit", "").ToUpperInvariant();
        var letters = MathF.Max(14, size * (name.Length > 1 ? 0.38f : 0.5f));
        var label = top.Heading(name, letters);
        return cap.Sized(MathF.Max(size, label.TextBounds.Width + size / 2), size).Updated(_ => KeepLegible(cap, letters));
    }

    /// <summary>
    /// A big round button for the thick of play, with the key that also presses it printed on it. Listen to its Pressed.
    /// </summary>
    public static PushButton ActionButton(
        this Widget parent, string name, Sprite icon, Key key, Role role = Role.Elsewhere, float size = 112)
    {
        var button = parent.IconButton(name, icon, role, size: size).Keyed(key);
        button.ShowsKey = false;
        button.KeyCap(key, 34).At(Anchor.Bottom, 0, -12);
        return button;
    }

    /// <summary>
    /// The stick, in the bottom left corner. A floating one comes to a press anywhere in its area, which may be made larger.
    /// </summary>
    public static Joystick Joystick(this Widget parent, bool floating = false)
    {
        var stick = parent.Add("Joystick", new Joystick { Floating = floating, Radius = 56 })
            .Sized(260, 260).At(Anchor.BottomLeft);
        stick.Base.Sized(184, 184).Sprite = Sprite.Load("kit/controls#stick-base");
        stick.Knob.Sized(84, 84).Sprite = Sprite.Load("kit/controls#stick-knob");
        return stick;
    }

    /// <summary>
    /// A hand that presses where the hint is placed, drags by so much and lets go, over and over; with no drag, it taps.
    /// </summary>
    public static DragHint DragHint(this Widget parent, float dragX = 0, float dragY = 0) =>
        parent.Add("Hint", new DragHint(new(dragX, dragY)));

    /// <summary>A line to type in.</summary>
    public static TextInput TextField(this Widget parent, string name, float width, string placeholder = "")
    {
        var field = parent.Add(name, new TextInput { Sprite = Plates.Rounded(Color.White, 14) }).Sized(width, 56);
        field.Label.Color = Palette.Ink;
        field.Placeholder = field.Text(placeholder, color: Palette.Grey).Aligned(TextAlign.Left).Stretched(16, 4);
        return field;
    }

    /// <summary>A wheel of prizes, laid out clockwise from the top unless told otherwise.</summary>
    public static PrizeWheel PrizeWheel(
        this Widget parent, float size, IReadOnlyList<(Sprite Icon, string Text)> prizes, bool clockwise = true) =>
        Kit.PrizeWheel.Build(parent, size, prizes, clockwise);

    /// <summary>
    /// Scales a cap up until letters of that size in it are drawn at least at the least size. It grows away from the middle
    /// of what it is printed on, so that it covers no more of it than it did, unless that would take it off the screen.
    /// </summary>
    static void KeepLegible(Image cap, float letters)
    {
        var (was, drawn) = (cap.Node.Scale.X, cap.ScreenBounds);
        var zoom = drawn.Height / was / cap.Size.Y;
        if (zoom <= 0) return;
        var scale = MathF.Max(1, LeastLetters / (letters * zoom));
        cap.Node.Scale = new(scale);
        if (scale == 1 || cap.Node.Parent?.Get<Widget>() is not { } under) return;

        var from = drawn.At(cap.Pivot);
        var own = new Rect(from + (drawn.Min - from) / was, from + (drawn.Max - from) / was);
        var away = own.Center - under.ScreenBounds.Center;
        var pivot = new Vector2(
            GrowingSide(away.X, own.Min.X, own.Max.X, Screen.Size.X, scale), GrowingSide(away.Y, own.Min.Y, own.Max.Y, Screen.Size.Y, scale));
        if (cap.Pivot != pivot) cap.Pivot = pivot;
    }

    /// <summary>
    /// The share of a cap's span, along one axis, that stays put as it grows: its near edge if it can grow away, else its
    /// middle, else its far edge, whichever first keeps it on the screen.
    /// </summary>
    static float GrowingSide(float away, float low, float high, float screen, float scale)
    {
        ReadOnlySpan<float> order = away > 1 ? [0, 0.5f, 1] : away < -1 ? [1, 0.5f, 0] : [0.5f, 0, 1];
        var grown = (high - low) * scale;
        foreach (var share in order)
        {
            var start = low + share * (high - low) - share * grown;
            if (start >= 0 && start + grown <= screen) return share;
        }
        return 0.5f;
    }

    static float? ArrowTurn(Key key) => key switch { Key.Right => 0, Key.Up => 90, Key.Left => 180, Key.Down => 270, _ => null };
}
