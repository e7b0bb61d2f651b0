namespace Brastel;

/// <summary>Carries its node round a path for ever.</summary>
public sealed class Move : Component
{
    public required Vector2[] points;
    public required float moveSpeed;

    /// <summary>The point that it is heading for.</summary>
    public int pointIndex;

    protected override void OnFrame()
    {
        Node.Position = Maths.MoveTowards(Node.Position, points[pointIndex], moveSpeed * Time.Delta);
        if (Vector2.DistanceSquared(Node.Position, points[pointIndex]) < 1e-10f) pointIndex = (pointIndex + 1) % points.Length;
    }
}
