using System.Runtime.InteropServices;

namespace Pellivane.Engine;

/// <summary>One frame's picture as triangles in screen space, back to front. Drawables fill it and the host draws it.</summary>
public sealed partial class DrawList
{
    readonly List<Vertex> vertices = new(4096);
    readonly List<int> indices = new(8192);
    readonly List<Batch> batches = new(1024);
    readonly List<Drawer> drawers = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Whether the list notes which drawable added which vertices: for tools that read a frame as a player sees it.</summary>
    public bool NotesDrawers { get; set; }

    /// <summary>Who drew what in this frame, back to front, while <see cref="NotesDrawers"/> is on.</summary>
    public ReadOnlySpan<Drawer> Drawers => CollectionsMarshal.AsSpan(drawers);

    /// <summary>What the screen is cleared to.</summary>
    public Color Background { get; private set; }

    // A scene may be replaced after its last picture is made, so the list remembers what the picture was made for.

    /// <summary>The screen's place in the window, in pixels from the window's top left.</summary>
    public Rect Viewport { get; private set; }

    /// <summary>The scene that it shows.</summary>
    public Scene? Scene { get; private set; }

    // The next four are in force for whatever is added; a drawable that changes one puts it back afterwards.

    /// <summary>From the space that nodes stand in to the screen: the camera's view, or a canvas's.</summary>
    public Matrix3x2 View { get; set; }

    public Rect Clip { get; set; }

    /// <summary>Multiplies every colour.</summary>
    public Color Tint { get; set; }

    /// <summary>Stands in for <see cref="Finish.Plain"/>.</summary>
    public Finish Finish { get; set; }

    /// <summary>How many screen pixels one unit of a space covers; the matrix leads from that space to where nodes stand.</summary>
    public float PixelsPerUnit(in Matrix3x2 matrix) => MathF.Sqrt(MathF.Abs((matrix * View).GetDeterminant()));

    /// <summary>Whether any of an area can be seen.</summary>
    public bool Shows(Rect area, in Matrix3x2 matrix) => area.Transformed(matrix * View).Overlaps(Clip);

    /// <summary>The part of a space that can be seen, for drawing only that of something large.</summary>
    public Rect VisibleArea(in Matrix3x2 matrix) => Matrix3x2.Invert(matrix * View, out var back) ? Clip.Transformed(back) : default;

    /// <summary>Adds a picture, or with none a plain colour, over an area.</summary>
    public void Quad(Picture? picture, in Matrix3x2 matrix, Rect area, Color color, Finish finish = Finish.Plain) =>
        Quad(picture, matrix, area, Rect.Unit, color, finish);

    /// <summary>Adds a part of a picture, given in shares of its size, over an area.</summary>
    public void Quad(Picture? picture, in Matrix3x2 matrix, Rect area, Rect part, Color color, Finish finish = Finish.Plain, float? density = null)
    {
        var toScreen = matrix * View;
        color *= Tint;
        if (color.A <= 0 || area.Width == 0 || area.Height == 0 || !area.Transformed(toScreen).Overlaps(Clip)) return;

        var across = Vector2.TransformNormal(new(area.Width, 0), toScreen);
        var up = Vector2.TransformNormal(new(0, area.Height), toScreen);
        var corner = Vector2.Transform(area.Min, toScreen);
        var source = Vector2.Abs(part.Size) * (picture?.Size ?? default);
        density ??= picture is null ? 0 : MathF.Max(across.Length() / source.X, up.Length() / source.Y);

        var first = Extend(picture, density.Value, finish, 4, 6);
        vertices.Add(new(corner, color, part.Min));
        vertices.Add(new(corner + across, color, new(part.Right, part.Bottom)));
        vertices.Add(new(corner + across + up, color, part.Max));
        vertices.Add(new(corner + up, color, new(part.Left, part.Top)));
        indices.AddRange((ReadOnlySpan<int>)[first, first + 1, first + 2, first, first + 2, first + 3]);
    }

    /// <summary>Adds a sprite over an area, stretching its middle and keeping its borders, each of its pixels so many units wide.</summary>
    public void Sliced(Sprite sprite, in Matrix3x2 matrix, Rect area, float unitsPerPixel, Color color, Finish finish = Finish.Plain)
    {
        var (left, top, right, bottom) = sprite.Slice;
        var unit = MathF.Min(unitsPerPixel, MathF.Min(area.Width / (left + right), area.Height / (top + bottom)));
        if (!(unit > 0)) return;

        ReadOnlySpan<float> x = [area.Left, area.Left + left * unit, area.Right - right * unit, area.Right];
        ReadOnlySpan<float> y = [area.Bottom, area.Bottom + bottom * unit, area.Top - top * unit, area.Top];
        ReadOnlySpan<float> u = [0, left / sprite.Size.X, 1 - right / sprite.Size.X, 1];
        ReadOnlySpan<float> v = [0, bottom / sprite.Size.Y, 1 - top / sprite.Size.Y, 1];
        var density = PixelsPerUnit(matrix) * unit;
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                Quad(sprite, matrix, Cell(x, y, column, row), Cell(u, v, column, row), color, finish, density);
    }

    /// <summary>Adds any triangles; each three of <paramref name="corners"/> index one triangle's vertices.</summary>
    public void Triangles(
        ReadOnlySpan<Vertex> mesh, ReadOnlySpan<int> corners, in Matrix3x2 matrix,
        Picture? picture = null, float density = 0, Finish finish = Finish.Plain)
    {
        if (corners.IsEmpty || Tint.A <= 0) return;
        var toScreen = matrix * View;
        var first = Extend(picture, density, finish, mesh.Length, corners.Length);
        foreach (var vertex in mesh) vertices.Add(new(Vector2.Transform(vertex.Position, toScreen), vertex.Color * Tint, vertex.Uv));
        foreach (var corner in corners) indices.Add(first + corner);
    }

    static Rect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int column, int row) =>
        new(new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1]));

    /// <summary>Makes room in the last batch, or in a new one, and returns the index of the first new vertex.</summary>
    int Extend(Picture? picture, float density, Finish finish, int vertexCount, int indexCount)
    {
        if (finish == Finish.Plain) finish = Finish;
        if (Batches is not [.., var last] || last.Picture != picture || last.Density != density || last.Finish != finish || last.Clip != Clip)
            batches.Add(new(picture, density, finish, Clip, vertices.Count, 0, indices.Count, 0));

        ref var batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        batch.VertexCount += vertexCount;
        batch.IndexCount += indexCount;
        return vertices.Count;
    }
}
