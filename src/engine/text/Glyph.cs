namespace Pellivane.Engine;

/// <summary>The white picture of one letter: its fill, or that fill grown by a round-joined outline.</summary>
public sealed class Glyph : Picture
{
    /// <summary>Picture pixels to the em.</summary>
    public const float Em = 100;

    // Room for the soft edge, which is about a screen pixel wide in the smallest text.
    const float Margin = 0.07f;

    internal Glyph(Font font, int id, float advance, Rect? ink, float outline)
    {
        (Font, Id, Advance, Outline) = (font, id, advance, outline);
        IsBlank = ink is null;
        Bounds = (ink ?? default).Grown(outline + Margin);
    }

    public Font Font { get; }

    /// <summary>Its number in the font's file.</summary>
    public int Id { get; }

    /// <summary>How far the pen moves on, in ems.</summary>
    public float Advance { get; }

    /// <summary>How far the picture reaches beyond the letter, in ems; 0 for the fill.</summary>
    public float Outline { get; }

    /// <summary>Where the picture lies around the pen, in ems.</summary>
    public Rect Bounds { get; }

    public bool IsBlank { get; }

    public override Vector2 Size => Bounds.Size * Em;
}
