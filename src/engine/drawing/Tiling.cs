namespace Pellivane.Engine;

/// <summary>
/// Covers a slice of a shape with copies of a sprite. Art lives in atlases, which cannot wrap, so each copy is cut to fit.
/// </summary>
static class Tiling
{
    /// <summary>A trapezoid cut by the four sides of a cell has no more corners than this.</summary>
    const int MostCorners = 12;

    /// <param name="toCells">From the shape's space to one in which each copy is a unit square.</param>
    /// <param name="cells">The part of that space to cover.</param>
    public static void Draw(
        DrawList list, in Trapezoid slice, Sprite sprite, in Matrix3x2 toCells, Rect cells, in Matrix3x2 toScreen, Color tint)
    {
        if (!Matrix3x2.Invert(toCells, out var fromCells)) return;
        var cellsToScreen = fromCells * toScreen;
        var density = MathF.Sqrt(MathF.Abs(cellsToScreen.GetDeterminant()) / (sprite.Size.X * sprite.Size.Y));
        var uv = DrawList.SeamlessPart(sprite, density);

        Span<Vector2> whole = [slice.BottomLeft, slice.BottomRight, slice.TopRight, slice.TopLeft];
        foreach (ref var corner in whole) corner = Vector2.Transform(corner, toCells);
        Span<Vector2> a = stackalloc Vector2[MostCorners], b = stackalloc Vector2[MostCorners];
        Span<Vertex> vertices = stackalloc Vertex[MostCorners];
        for (var y = MathF.Floor(cells.Bottom); y < cells.Top; y++)
            for (var x = MathF.Floor(cells.Left); x < cells.Right; x++)
            {
                var piece = Keep(whole, Vector2.UnitX, x, a);
                piece = Keep(piece, -Vector2.UnitX, -x - 1, b);
                piece = Keep(piece, Vector2.UnitY, y, a);
                piece = Keep(piece, -Vector2.UnitY, -y - 1, b);
                for (var i = 0; i < piece.Length; i++)
                    vertices[i] = new(Vector2.Transform(piece[i], cellsToScreen), tint, uv.At(piece[i] - new Vector2(x, y)));
                list.Polygon(vertices[..piece.Length], sprite, density);
            }
    }

    /// <summary>The part of a convex polygon that lies at least so far along a direction.</summary>
    static Span<Vector2> Keep(Span<Vector2> polygon, Vector2 direction, float least, Span<Vector2> result)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromDepth, toDepth) = (Vector2.Dot(from, direction) - least, Vector2.Dot(to, direction) - least);
            if (fromDepth >= 0) result[count++] = from;
            if (fromDepth * toDepth < 0) result[count++] = Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
        return result[..count];
    }
}
