namespace Pellivane.Playtest;

/// <summary>One triangle of a frame, on the screen, with its colour: the shape of what was drawn, not only its box.</summary>
public readonly record struct Triangle(Vector2 A, Vector2 B, Vector2 C, Color Colour)
{
    public bool Contains(Vector2 point)
    {
        var (ab, bc, ca) = (Side(A, B, point), Side(B, C, point), Side(C, A, point));
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }

    static float Side(Vector2 from, Vector2 to, Vector2 point) => (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
}
