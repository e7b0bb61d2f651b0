namespace Lumiqo;

/// <summary>A spinning block that patrols a round of waypoints.</summary>
public sealed class SquareMoving : Component
{
    public required Vector2[] points;
    public required float speedMove;

    /// <summary>Degrees a step.</summary>
    public float speedRotate = 3;

    /// <summary>The waypoint that it is making for.</summary>
    public int index;

    protected override void OnStep()
    {
        Node.LocalRotation += speedRotate;
        if (Vector2.Distance(Node.Position, points[index]) < 0.1f) index = (index + 1) % points.Length;
        Node.Position = Maths.MoveTowards(Node.Position, points[index], speedMove * Time.Delta);
    }
}
