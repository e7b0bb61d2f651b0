namespace Pellivane.Engine;

/// <summary>A sprite over a widget, nine-sliced if it has borders.</summary>
public class Image(Sprite? sprite = null) : Widget
{
    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Whether a sprite without borders keeps its shape and fits inside the widget, rather than stretching over it.
    /// </summary>
    public bool KeepAspect { get; set; } = true;

    /// <summary>The share of it that is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    public FillShape FillShape { get; set; }

    protected override void Paint(DrawList list)
    {
        if (Sprite is null || Fill == 0) return;
        var sliced = Sprite.Slice != default;
        var area = Bounds;
        var stretch = area.Size / Sprite.Size;
        if (KeepAspect && !sliced) area = Rect.Around(area.Center, Sprite.Size * MathF.Min(stretch.X, stretch.Y));

        var part = FillShape switch
        {
            FillShape.FromLeft => new(0, 0, Fill, 1),
            FillShape.FromRight => new(1 - Fill, 0, Fill, 1),
            FillShape.FromBottom => new(0, 0, 1, Fill),
            _ => Rect.Unit,
        };
        var shown = new Rect(area.At(part.Min), area.At(part.Max));
        if (FillShape == FillShape.Radial && Fill < 1) PaintSector(list, Sprite, area);
        else if (sliced) list.Sliced(Sprite, Node.DrawMatrix, shown, 1, Color);
        else list.Quad(Sprite, Node.DrawMatrix, shown, part, Color);
    }

    /// <summary>
    /// A fan from the middle to the edge, with a spoke at every eighth of a turn so that it takes in the corners.
    /// </summary>
    void PaintSector(DrawList list, Sprite picture, Rect area)
    {
        var wedges = (int)MathF.Ceiling(Fill * 8);
        Span<Vertex> mesh = stackalloc Vertex[wedges + 2];
        mesh[0] = new(area.Center, Color, Anchor.Center);
        for (var spoke = 0; spoke <= wedges; spoke++)
        {
            var way = Maths.Direction(90 - MathF.Min(spoke * 45, Fill * 360));
            var uv = Anchor.Center + way / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)) / 2;
            mesh[spoke + 1] = new(area.At(uv), Color, uv);
        }
        ReadOnlySpan<int> fan = [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6, 0, 6, 7, 0, 7, 8, 0, 8, 9];
        var density = list.PixelsPerUnit(Node.DrawMatrix) * area.Width / picture.Size.X;
        list.Triangles(mesh, fan[..(wedges * 3)], Node.DrawMatrix, picture, density);
    }
}

/// <summary>How a partly filled image is cut. A nine-sliced one is shortened instead, and keeps its ends.</summary>
public enum FillShape
{
    FromLeft,
    FromRight,
    FromBottom,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
