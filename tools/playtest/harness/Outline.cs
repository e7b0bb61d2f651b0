namespace Pellivane.Playtest;

/// <summary>The shape that one thing was drawn with, in the world, at one look: its triangles and the box round them.</summary>
sealed record Outline(Seen Piece, Triangle[] Parts, Rect Box)
{
    public static Outline Of(Seen piece, Eyes eyes)
    {
        var parts = Array.ConvertAll(piece.Triangles, part => part with { A = eyes.ToWorld(part.A), B = eyes.ToWorld(part.B), C = eyes.ToWorld(part.C) });
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in parts)
            foreach (var corner in (ReadOnlySpan<Vector2>)[part.A, part.B, part.C])
                (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        return new(piece, parts, new(min, max));
    }

    public Node Node => Piece.Node;

    /// <summary>The middle of its corners, which keeps its place on the thing however the thing turns.</summary>
    public Vector2 Middle => Parts.Length == 0 ? Box.Center : Parts.Aggregate(Vector2.Zero, (sum, part) => sum + part.A + part.B + part.C) / (3 * Parts.Length);

    /// <summary>Which way its first edge points, in degrees: it turns as the thing turns.</summary>
    public float Turn => Parts.Length == 0 ? 0 : (Parts[0].B - Parts[0].A).Angle();

    /// <summary>Whether a point is on it or within so far of it.</summary>
    public bool Near(Vector2 point, float berth)
    {
        if (!Box.Grown(berth).Contains(point)) return false;
        foreach (var part in Parts)
        {
            if (part.Contains(point)) return true;
            if (Gap(point, part.A, part.B) <= berth || Gap(point, part.B, part.C) <= berth || Gap(point, part.C, part.A) <= berth) return true;
        }
        return false;
    }

    static float Gap(Vector2 point, Vector2 from, Vector2 to)
    {
        var line = to - from;
        var along = line.LengthSquared() is > 0 and var length ? Math.Clamp(Vector2.Dot(point - from, line) / length, 0, 1) : 0;
        return Vector2.Distance(point, from + line * along);
    }
}
