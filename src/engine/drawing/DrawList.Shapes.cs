namespace Pellivane.Engine;

// What lines, shapes and tiles are made of.
public sealed partial class DrawList
{
    /// <summary>Adds a convex polygon whose corners are already in screen space.</summary>
    public void Polygon(ReadOnlySpan<Vertex> corners, Picture? picture = null, float density = 0)
    {
        if (corners.Length < 3) return;
        var first = Extend(picture, density, Finish.Plain, corners.Length, (corners.Length - 2) * 3);
        foreach (var corner in corners) vertices.Add(corner with { Color = corner.Color * Tint });
        for (var i = first + 2; i < first + corners.Length; i++) indices.AddRange((ReadOnlySpan<int>)[first, i - 1, i]);
    }

    /// <summary>Adds a picture that must meet its neighbours without a seam.</summary>
    public void Tile(Picture picture, in Matrix3x2 matrix, Rect area, Color color, float density) =>
        Quad(picture, matrix, area, SeamlessPart(picture, density), color, Finish.Plain, density);

    /// <summary>
    /// All of a picture but its outermost screen pixel, which would blend with what lies beside it in the atlas.
    /// </summary>
    internal static Rect SeamlessPart(Picture picture, float density)
    {
        var inset = Vector2.Min(Vector2.One / (picture.Size * density), new(0.25f));
        return new(inset, Vector2.One - inset);
    }
}
