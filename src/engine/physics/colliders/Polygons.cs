namespace Pellivane.Engine;

/// <summary>Cuts an outline into the small convex pieces that the solver can handle.</summary>
static class Polygons
{
    public static List<Vector2[]> Split(IReadOnlyList<Vector2> points)
    {
        var ring = points.Where((point, i) => point != points[(i + 1) % points.Count]).ToList();
        if (Area([.. ring]) < 0) ring.Reverse();

        var pieces = new List<Vector2[]>();
        while (ring.Count >= 3)
        {
            var ear = SmallestEar(ring);
            if (ear < 0) throw new ArgumentException("The outline of a polygon collider crosses itself.");
            var (a, b, c) = Corner(ring, ear);
            if (Turn(a, b, c) > 0) Join(pieces, [a, b, c]);
            ring.RemoveAt(ear);
        }

        return pieces;
    }

    /// <summary>Positive when the corners run anticlockwise.</summary>
    public static float Area(ReadOnlySpan<Vector2> corners)
    {
        var area = 0f;
        for (var i = 2; i < corners.Length; i++) area += Turn(corners[0], corners[i - 1], corners[i]) / 2;
        return area;
    }

    /// <summary>Positive when the way from a through b to c bends left.</summary>
    public static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    static (Vector2, Vector2, Vector2) Corner(IReadOnlyList<Vector2> ring, int i) =>
        (ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]);

    /// <summary>The corner that can be snipped off with the shortest cut, which keeps slivers rare.</summary>
    static int SmallestEar(List<Vector2> ring)
    {
        var (best, shortest) = (-1, float.MaxValue);
        for (var i = 0; i < ring.Count; i++)
        {
            var (a, b, c) = Corner(ring, i);
            if (MathF.Abs(Turn(a, b, c)) < 1e-7f) return i;
            var cut = Vector2.DistanceSquared(a, c);
            if (Turn(a, b, c) < 0 || cut >= shortest) continue;
            if (!ring.Exists(point => Intrudes(point, a, b, c))) (best, shortest) = (i, cut);
        }

        return best;
    }

    static bool Intrudes(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        point != a && point != b && point != c && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;

    static bool IsConvex(Vector2[] ring) =>
        Enumerable.Range(0, ring.Length).All(i => Corner(ring, i) is var (a, b, c) && Turn(a, b, c) > 0);

    /// <summary>Adds a piece, grown by each neighbour with which it stays convex.</summary>
    static void Join(List<Vector2[]> pieces, Vector2[] piece)
    {
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            if (Union(piece, pieces[i]) is not { Length: <= Convex.MaxCorners } union || !IsConvex(union)) continue;
            piece = union;
            pieces.RemoveAt(i);
        }

        pieces.Add(piece);
    }

    /// <summary>The outline of two pieces that share a side.</summary>
    static Vector2[]? Union(Vector2[] a, Vector2[] b)
    {
        for (var i = 0; i < a.Length; i++)
        {
            var j = Array.IndexOf(b, a[i]);
            if (j < 0 || b[(j + b.Length - 1) % b.Length] != a[(i + 1) % a.Length]) continue;
            Vector2[] rest = [.. b[(j + 1)..], .. b[..j]];
            return [.. a[..(i + 1)], .. rest[..^1], .. a[(i + 1)..]];
        }

        return null;
    }
}
