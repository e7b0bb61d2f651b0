namespace Pellivane.Kit;

/// <summary>
/// A cream panel that pops in over the dimmed scene whenever it is shown, even while time stands still.
/// The widget is the panel; its title straddles the top edge and takes the first 40 pixels.
/// </summary>
public sealed class Dialog : Blocker
{
    internal static readonly Color Dimming = Palette.Shadow.WithAlpha(0.66f);

    const float PopSeconds = 0.28f, TitleSize = 36, RibbonHeight = 68;

    float age;

    Dialog() { }

    public Label Title { get; private set; } = null!;

    /// <summary>The button in the corner, which Esc presses too.</summary>
    public PushButton? CloseButton { get; private set; }

    internal static Dialog Build(Widget parent, string title, Vector2 size, Action? onClose, Color ribbonColor)
    {
        var dialog = parent.Add(title, new Dialog { Size = size, Dim = Dimming }).Hidden();
        dialog.Card(0, 0, radius: 28).Stretched();

        var ribbon = dialog.Image(Plates.Rounded(ribbonColor, 22, edge: 4), 0, 0).At(Anchor.Top, 0, RibbonHeight / 2);
        ribbon.Image(Plates.Flat(Color.White.WithAlpha(0.22f), 12), 0, 0).Stretched(11, 22).At(0, 14);
        dialog.Title = ribbon.Caption(title, TitleSize);
        ribbon.Sized(MathF.Min(MathF.Max(dialog.Title.TextBounds.Width + 96, size.X * 0.56f), size.X - 120), RibbonHeight);
        dialog.Title.Stretched(24, 4);

        return onClose is null ? dialog : dialog.Closable(onClose);
    }

    /// <summary>Gives it a close button that does something, or else just hides it.</summary>
    public Dialog Closable(Action? onClose = null)
    {
        CloseButton = this.IconButton("Close", Icons.Close, Role.Dismiss, onClose ?? Hide, 56)
            .At(Anchor.TopRight, 16, 18).Keyed(Key.Escape);
        return this;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Pose(age = 0);
    }

    protected override void OnFrame()
    {
        if (age < PopSeconds) Pose(Maths.Clamp01((age += Time.RealDelta) / PopSeconds));
    }

    void Pose(float share)
    {
        Node.Scale = new(float.Lerp(0.75f, 1, Ease.OutBack.At(share)));
        Node.Alpha = Maths.Clamp01(share * 3);
    }
}
