namespace Pellivane.Kit;

/// <summary>A small red tag with a count or a short word.</summary>
public sealed class Badge : Image
{
    const float Height = 32;

    Badge() : base(Plates.Rounded(Palette.Red, Height / 2)) { }

    public Label Label { get; private set; } = null!;

    /// <summary>Shows a count, or hides the badge when that is 0.</summary>
    public void ShowCount(int count)
    {
        Visible = count > 0;
        Label.ShowNumber(count);
    }

    internal static Badge Build(Widget parent, string text)
    {
        var badge = parent.Add("Badge", new Badge()).At(Anchor.TopRight, 9, 10);
        badge.Label = badge.Heading(text, 18, Color.White);
        return badge;
    }

    protected override void OnAfterFrame() => Size = new(MathF.Max(Height, Label.TextBounds.Width + 20), Height);
}
