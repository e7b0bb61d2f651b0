namespace Pellivane.Kit;

/// <summary>
/// For screen builders: words. A label takes the room that it needs; once it is given a size, it shrinks to fit that.
/// </summary>
public static class Texts
{
    /// <summary>The width of the ink outline, as a share of the text's size.</summary>
    public const float OutlineShare = 0.11f;

    /// <summary>Gold and outlined: the name of a screen.</summary>
    public static Label Title(this Widget parent, string text, float size = 50) => parent.Caption(text, size, Palette.Gold);

    /// <summary>White and outlined, to be read over anything.</summary>
    public static Label Caption(this Widget parent, string text, float size = 28, Color? color = null) => parent.Add(
        "Text", new Label(text) { Color = color ?? Color.White, Block = { Size = size, Outline = size * OutlineShare } });

    /// <summary>Heavy ink, for names and numbers on cream.</summary>
    public static Label Heading(this Widget parent, string text, float size = 28, Color? color = null) =>
        parent.Add("Text", new Label(text) { Color = color ?? Palette.Ink, Block = { Size = size } });

    /// <summary>Body text on cream, which wraps once it is given a width.</summary>
    public static Label Text(this Widget parent, string text, float size = 22, Color? color = null) => parent.Add(
        "Text", new Label(text) { Color = color ?? Palette.Muted, Block = { Size = size, Font = Font.Bold, Wrap = true } });

    public static Label Aligned(this Label label, TextAlign align)
    {
        label.Block.Align = align;
        return label;
    }

    /// <summary>Gives it the pictures that <c>&lt;sprite=N&gt;</c> stands for.</summary>
    public static Label WithSprites(this Label label, params Sprite[] sprites)
    {
        label.Block.Sprites = sprites;
        return label;
    }

    /// <summary>Has it always show a number.</summary>
    public static Label Following(this Label label, Func<int> number) => label.Updated(_ => label.ShowNumber(number()));
}
