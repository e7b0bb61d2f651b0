namespace Pellivane.Engine;

/// <summary>
/// A text and its look, laid out once and drawn into a box. <c>&lt;size=N&gt;</c> sets the size of what follows, until
/// <c>&lt;/size&gt;</c>, and <c>&lt;sprite=N&gt;</c> stands for one of <see cref="Sprites"/>, unless the text is
/// <see cref="Plain"/>.
/// </summary>
public sealed class TextBlock
{
    const float ShrinkStep = 0.95f;

    // A box made from Measure must hold its text, whatever rounding did to it on the way.
    const float Slack = 1.001f;

    readonly TextLayout layout = new();
    Inputs laidOut;
    float fittedScale = 1;

    public string Text { get; set; } = "";

    /// <summary>The height of an em, in the units of the box.</summary>
    public float Size { get; set; } = 24;

    public Font Font { get; set; } = Font.Black;
    public Color Color { get; set; } = Color.White;

    /// <summary>How far the outline reaches beyond the letters, in the units of <see cref="Size"/>; 0 for none.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Hex(0x1b1f3a);
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Whether lines break between words to stay inside the box.</summary>
    public bool Wrap { get; set; }

    /// <summary>Whether a text too large for its box is made smaller, down to <see cref="MinSize"/>.</summary>
    public bool Shrink { get; set; }

    public float MinSize { get; set; }

    /// <summary>The distance between lines, as a share of the usual one.</summary>
    public float LineSpacing { get; set; } = 1;

    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>
    /// Whether the text is shown just as it stands, its tags as typed: for what a player, a file or a server wrote, which
    /// must never change the look of the screen.
    /// </summary>
    public bool Plain { get; set; }

    /// <summary>Whether a line still too wide for its box at the smallest size is cut short with an ellipsis.</summary>
    public bool Ellipsis { get; set; }

    /// <summary>The size at which the text was last laid out: less than <see cref="Size"/> if it had to shrink.</summary>
    public float FittedSize => Size * fittedScale;

    /// <summary>The room that the text takes in a box of the given width.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity) => Measure(new Vector2(width, float.PositiveInfinity));

    /// <summary>The room that the text takes in a box of the given size; more than the box if it does not fit.</summary>
    public Vector2 Measure(Vector2 room)
    {
        var limit = new Vector2(Wrap || Shrink || Ellipsis ? room.X : 0, Shrink ? room.Y : 0);
        var inputs = new Inputs(Text, Size, Font, Wrap, Shrink, MinSize, LineSpacing, Sprites, Plain, Ellipsis, limit);
        if (inputs != laidOut) LayOut(room * Slack);
        laidOut = inputs;
        return layout.Size;
    }

    /// <summary>Where the letters lie when the text is drawn in the box.</summary>
    public Rect BoundsIn(Rect box)
    {
        var size = Measure(box.Size);
        var corner = box.At(Anchor) - size * Anchor;
        return new(corner, corner + size);
    }

    /// <summary>Adds the text in a box; the matrix leads from the box's space to where nodes stand.</summary>
    public void Draw(DrawList list, in Matrix3x2 matrix, Rect box) => Draw(list, matrix, box, Color.White);

    public void Draw(DrawList list, in Matrix3x2 matrix, Rect box, Color tint)
    {
        if (Text.Length == 0 || Size <= 0 || Color.A * tint.A <= 0) return;
        var bounds = BoundsIn(box);
        if (!list.Shows(bounds.Grown(Size), matrix)) return;

        // Neighbours' outlines overlap, which shows when they are faint; so they fade sooner than the letters do.
        var opacity = Color.A * tint.A;
        var edge = (OutlineColor * tint).WithAlpha(OutlineColor.A * opacity * opacity * list.Tint.A);
        if (Outline > 0) DrawMarks(list, matrix, bounds, edge, Outline / Size);
        DrawMarks(list, matrix, bounds, Color * tint, 0);
    }

    internal Vector2 Anchor => new Vector2((int)Align % 3, (int)Align / 3) / 2;

    void LayOut(Vector2 room)
    {
        var width = Wrap ? room.X : float.PositiveInfinity;
        var least = Math.Clamp(MinSize / Size, 0.1f, 1);
        fittedScale = 1;
        layout.Set(this, fittedScale, width);
        while (Shrink && fittedScale > least && (layout.Size.X > room.X || layout.Size.Y > room.Y || layout.CutsWord))
        {
            fittedScale = Math.Max(least, fittedScale * ShrinkStep);
            layout.Set(this, fittedScale, width);
        }
        if (Ellipsis && !Wrap) layout.CutShort(this, room.X);
    }

    void DrawMarks(DrawList list, in Matrix3x2 matrix, Rect bounds, Color color, float outline)
    {
        for (var row = 0; row < layout.Lines.Count; row++)
        {
            var line = layout.Lines[row];
            var start = new Vector2(bounds.Left + (bounds.Width - line.Width) * Anchor.X, bounds.Top - line.Depth);
            for (var i = line.First; i < line.End; i++)
            {
                var mark = layout.Marks[i];
                var pen = start with { X = start.X + mark.X };
                if (mark.Sprite is null)
                {
                    var glyph = Font.GlyphOf(mark.Character, outline);
                    var place = new Rect(pen + glyph.Bounds.Min * mark.Size, pen + glyph.Bounds.Max * mark.Size);
                    if (!glyph.IsBlank) list.Quad(glyph, matrix, place, color);
                }
                else if (outline == 0)
                {
                    var place = new Rect(pen.X, pen.Y + (Font.CapHeight - 1) * mark.Size / 2, mark.Advance, mark.Size);
                    list.Quad(mark.Sprite, matrix, place, Color.White.WithAlpha(color.A));
                }
            }
        }
    }

    /// <summary>All that the layout depends on.</summary>
    readonly record struct Inputs(
        string Text, float Size, Font Font, bool Wrap, bool Shrink, float MinSize, float LineSpacing,
        IReadOnlyList<Sprite> Sprites, bool Plain, bool Ellipsis, Vector2 Room);
}
