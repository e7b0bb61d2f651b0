namespace Pellivane.Engine;

/// <summary>A filled polygon, convex or not and of any size. Only what the camera sees of it is drawn.</summary>
public sealed class ShapeView : Drawable
{
    /// <summary>An edge with a greater slope is a wall, and is left bare.</summary>
    const float SteepestCrust = 5;

    Trapezoid[] slices = [];
    StrokePoint[] rim = [];
    Rect bounds;

    /// <summary>The corners in the object's own space, either way round. The edges may not cross.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            field = [.. value];
            slices = Trapezoid.Slice(value);
            rim = new StrokePoint[value.Count];
            bounds = slices.Length == 0 ? default : slices.Select(slice => slice.Bounds).Aggregate((a, b) => a.Union(b));
        }
    } = [];

    public Color Fill { get; set; } = Color.White;

    /// <summary>When set, the fill blends to this colour at the shape's lowest point.</summary>
    public Color? BottomFill { get; set; }

    /// <summary>A sprite that repeats over the fill.</summary>
    public Sprite? Pattern { get; set; }

    /// <summary>A sprite that repeats along every edge that faces up, hanging from it: grass, snow, a lit rim.</summary>
    public Sprite? Crust { get; set; }

    public Color CrustColor { get; set; } = Color.White;

    /// <summary>Enlarges the pattern and the crust.</summary>
    public float ArtScale { get; set; } = 1;

    /// <summary>The width of the outline, which is centred on the edge.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The corners of a rectangle, rounded if a radius is given.</summary>
    public static Vector2[] Box(Rect box, float radius = 0)
    {
        radius = MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2);
        var inner = box.Grown(-radius);
        Vector2[] centers = [inner.Max, new(inner.Left, inner.Top), inner.Min, new(inner.Right, inner.Bottom)];
        if (radius == 0) return centers;
        const int Steps = 5;
        return [.. centers.SelectMany((center, quarter) => Enumerable.Range(0, Steps + 1)
            .Select(step => float.SinCosPi((quarter + (float)step / Steps) / 2))
            .Select(turn => center + new Vector2(turn.CosPi, turn.SinPi) * radius))];
    }

    public override void Draw(DrawList list)
    {
        var toScreen = Node.DrawMatrix * list.View;
        var seen = list.VisibleArea(Node.DrawMatrix);
        if (!seen.Overlaps(bounds.Grown(Outline))) return;

        // One pass for each picture keeps the batches few.
        foreach (var slice in slices)
            if (slice.Bounds.Overlaps(seen))
                list.Polygon([Shade(slice.BottomLeft), Shade(slice.BottomRight), Shade(slice.TopRight), Shade(slice.TopLeft)]);
        if (Pattern is not null) DrawPattern(list, Pattern, seen, toScreen);
        if (Crust is not null) DrawCrust(list, Crust, seen, toScreen);

        // Without an outline, a hairline in the fill's colour smooths the edge.
        var width = Outline > 0 ? Outline * list.PixelsPerUnit(Node.DrawMatrix) : 1;
        for (var i = 0; i < rim.Length; i++)
            rim[i] = new(Vector2.Transform(Points[i], toScreen), width, Outline > 0 ? OutlineColor : FillAt(Points[i]));
        list.Stroke(rim, closed: true);

        Vertex Shade(Vector2 point) => new(Vector2.Transform(point, toScreen), FillAt(point));
    }

    Color FillAt(Vector2 point) =>
        BottomFill is { } low ? Color.Lerp(low, Fill, (point.Y - bounds.Bottom) / bounds.Height) : Fill;

    void DrawPattern(DrawList list, Sprite pattern, Rect seen, in Matrix3x2 toScreen)
    {
        var toCells = Matrix3x2.CreateScale(Vector2.One / CellSize(pattern));
        foreach (var slice in slices)
        {
            if (!slice.Bounds.Overlaps(seen)) continue;
            var cells = slice.Bounds.Intersection(seen).Transformed(toCells);
            Tiling.Draw(list, slice, pattern, toCells, cells, toScreen, Color.White);
        }
    }

    void DrawCrust(DrawList list, Sprite crust, Rect seen, in Matrix3x2 toScreen)
    {
        var cell = CellSize(crust);
        foreach (var slice in slices)
        {
            var edge = slice.TopRight - slice.TopLeft;
            var slope = edge.Y / edge.X;
            if (MathF.Abs(slope) > SteepestCrust || !slice.Bounds.Overlaps(seen)) continue;

            // Sheared so that the slice's top edge is the top of the one row of cells.
            var level = new Matrix3x2(1, -slope, 0, 1, 0, slope * slice.TopLeft.X - slice.TopLeft.Y + cell.Y);
            var part = slice.Bounds.Intersection(seen);
            var cells = new Rect(part.Left / cell.X, 0, part.Width / cell.X, 1);
            Tiling.Draw(list, slice, crust, level * Matrix3x2.CreateScale(Vector2.One / cell), cells, toScreen, CrustColor);
        }
    }

    Vector2 CellSize(Sprite sprite) => sprite.Bounds.Size * ArtScale;
}
