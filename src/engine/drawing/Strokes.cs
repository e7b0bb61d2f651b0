/*
 * Turns a path of screen points into polygons on a DrawList. Points that nearly coincide are
 * dropped first, then each remaining segment becomes a solid core with a fading fringe on both
 * sides. The main loop carries the normals of the previous, current and next segments, since these
 * decide whether a corner is mitred or filled with an arc. Caps, joins and lone dots share one arc
 * routine, and every vertex comes from Core or Rim, so the pieces meet flush.
 */
namespace Pellivane.Engine;

/// <summary>
/// Draws lines in screen space with round caps and joins. Their edges fade over one pixel, so they look smooth.
/// </summary>
public static class Strokes
{
    /// <summary>
    /// In pixels. Nearer points are merged, because normalising a segment of no length would give
    /// NaN.
    /// </summary>
    const float ShortestSegment = 0.05f;

    /// <summary>The cosine of the sharpest turn that is mitred; a sharper one is rounded.</summary>
    const float GentleTurn = 0.9f;

    /// <summary>A short line of one width and colour.</summary>
    public static void Stroke(this DrawList list, ReadOnlySpan<Vector2> points, float width, Color color)
    {
        // The copy lives on the stack, so the line must be short; it also gives the other overload
        // points that it may overwrite.
        Span<StrokePoint> path = stackalloc StrokePoint[points.Length];
        for (var i = 0; i < points.Length; i++) path[i] = new(points[i], width, color);
        list.Stroke(path);
    }

    /// <summary>A line through the points, which are used as scratch space.</summary>
    public static void Stroke(this DrawList list, Span<StrokePoint> path, bool closed = false, bool roundCaps = true)
    {
        path = WithoutRepeats(path, closed);
        if (path.Length == 0) return;
        if (path.Length == 1)
        {
            if (roundCaps) Arc(list, path[0], Vector2.UnitX, MathF.Tau);
            return;
        }

        var last = path.Length - 1;
        // An open line has nothing before its start, so the first segment's own normal stands in
        // and leaves the end square.
        var before = Normal(path, closed ? last : 0);
        var normal = Normal(path, 0);
        for (var i = 0; i < (closed ? path.Length : last); i++)
        {
            var next = (i + 1) % path.Length;
            var after = closed || next < last ? Normal(path, next) : normal;
            var (from, to) = (path[i], path[next]);
            var reach = new Rect(Vector2.Min(from.At, to.At), Vector2.Max(from.At, to.At));
            if (reach.Grown(MathF.Max(from.Width, to.Width)).Overlaps(list.Clip))
            {
                Segment(list, from, Mitre(normal, before), to, Mitre(normal, after));
                if (Vector2.Dot(normal, after) < GentleTurn) Join(list, to, normal, after);
                if (roundCaps && !closed && i == 0) Arc(list, from, normal, MathF.PI);
                if (roundCaps && !closed && next == last) Arc(list, to, -normal, MathF.PI);
            }
            (before, normal) = (normal, after);
        }
    }

    static Span<StrokePoint> WithoutRepeats(Span<StrokePoint> path, bool closed)
    {
        var count = 0;
        // Compacts in place: the write index never passes the read index. Comparing with the last
        // point kept lets tiny steps add up until they count.
        foreach (var point in path)
            if (count == 0 || Apart(point, path[count - 1])) path[count++] = point;
        if (closed && count > 1 && !Apart(path[0], path[count - 1])) count--;
        return path[..count];
    }

    static bool Apart(in StrokePoint a, in StrokePoint b) => Vector2.Distance(a.At, b.At) > ShortestSegment;

    static Vector2 Normal(Span<StrokePoint> path, int segment)
    {
        var along = Vector2.Normalize(path[(segment + 1) % path.Length].At - path[segment].At);
        return new(-along.Y, along.X);
    }

    static Vector2 Mitre(Vector2 normal, Vector2 neighbour)
    {
        var cosine = Vector2.Dot(normal, neighbour);
        // Dividing by 1 + cosine keeps the line's full width through the corner: at cosine 0.9 the
        // offset is about 1.026 long. Swapping the arguments gives the same result, so both
        // segments share their corner vertices.
        return cosine < GentleTurn ? normal : (normal + neighbour) / (1 + cosine);
    }

    static void Segment(DrawList list, in StrokePoint from, Vector2 fromSide, in StrokePoint to, Vector2 toSide)
    {
        var (a, b, c, d) = (Core(from, fromSide), Core(to, toSide), Core(to, -toSide), Core(from, -fromSide));
        list.Polygon([a, b, c, d]);
        list.Polygon([a, b, Rim(to, toSide), Rim(from, fromSide)]);
        list.Polygon([d, c, Rim(to, -toSide), Rim(from, -fromSide)]);
    }

    static void Join(DrawList list, in StrokePoint corner, Vector2 normal, Vector2 after)
    {
        // The sign tells the side of the turn, and the arc fills the outer one. From normal (0, 1)
        // to (-1, 0) the turn is +90 degrees, so it sweeps from (0, -1) to (1, 0).
        var turn = MathF.Atan2(normal.X * after.Y - normal.Y * after.X, Vector2.Dot(normal, after));
        Arc(list, corner, turn > 0 ? -normal : normal, turn);
    }

    static void Arc(DrawList list, in StrokePoint center, Vector2 side, float radians)
    {
        // Wider arcs get more slices: a full circle 16 wide takes 16, from 15.08 rounded up. The
        // angle must not be 0, as the next line divides by the count.
        var slices = (int)MathF.Ceiling(MathF.Abs(radians) * MathF.Sqrt(MathF.Max(center.Width, 2)) * 0.6f);
        var turn = Matrix3x2.CreateRotation(radians / slices);
        for (var slice = 0; slice < slices; slice++)
        {
            var next = Vector2.Transform(side, turn);
            var (a, b) = (Core(center, side), Core(center, next));
            list.Polygon([Core(center, Vector2.Zero), a, b]);
            list.Polygon([a, b, Rim(center, next), Rim(center, side)]);
            side = next;
        }
    }

    // A line thinner than a pixel grows fainter instead of thinner.
    static Vertex Core(in StrokePoint point, Vector2 side) => new(
        point.At + side * MathF.Max(point.Width - 1, 0) / 2,
        point.Color.WithAlpha(point.Color.A * Math.Clamp(point.Width, 0, 1)));

    /// <summary>
    /// At width 10 the core ends at 4.5 and the rim at 5.5, so the fade straddles the true edge at
    /// 5.
    /// </summary>
    static Vertex Rim(in StrokePoint point, Vector2 side) =>
        new(point.At + side * (MathF.Max(point.Width, 1) + 1) / 2, point.Color.WithAlpha(0));
}
