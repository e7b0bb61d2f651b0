namespace Pellivane.Engine;

/// <summary>An upright slice of a polygon: its sides are vertical, its top and bottom lie on the polygon's edges.</summary>
readonly record struct Trapezoid(Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight, Vector2 TopLeft)
{
    public Rect Bounds => new(Vector2.Min(BottomLeft, BottomRight) with { X = TopLeft.X }, Vector2.Max(TopLeft, TopRight));

    /// <summary>
    /// Cuts a simple polygon of either winding at every corner. Slices, unlike triangles, cull well on a long course.
    /// </summary>
    public static Trapezoid[] Slice(IReadOnlyList<Vector2> polygon)
    {
        var waiting = new Queue<(Vector2 Left, Vector2 Right)>(polygon
            .Select((point, i) => (A: point, B: polygon[(i + 1) % polygon.Count]))
            .Select(edge => edge.A.X < edge.B.X ? (edge.A, edge.B) : (edge.B, edge.A))
            .OrderBy(edge => edge.Item1.X));
        var cuts = polygon.Select(point => point.X).Distinct().Order().ToArray();
        var crossing = new List<(Vector2 Left, Vector2 Right)>();
        var slices = new List<Trapezoid>();
        foreach (var (left, right) in cuts.Zip(cuts.Skip(1)))
        {
            while (waiting.TryPeek(out var edge) && edge.Left.X <= left) crossing.Add(waiting.Dequeue());
            crossing.RemoveAll(edge => edge.Right.X <= left);
            crossing.Sort((a, b) => (On(a, left).Y + On(a, right).Y).CompareTo(On(b, left).Y + On(b, right).Y));
            for (var i = 1; i < crossing.Count; i += 2)
            {
                var (floor, roof) = (crossing[i - 1], crossing[i]);
                slices.Add(new(On(floor, left), On(floor, right), On(roof, right), On(roof, left)));
            }
        }
        return [.. slices];
    }

    static Vector2 On((Vector2 Left, Vector2 Right) edge, float x) =>
        new(x, float.Lerp(edge.Left.Y, edge.Right.Y, (x - edge.Left.X) / (edge.Right.X - edge.Left.X)));
}
