namespace Vorpane;

/// <summary>Moves a saw, a crusher or a block to and fro at an even pace.</summary>
public class Shuttle : Component
{
    /// <summary>From where it starts to its other end.</summary>
    public required Vector2 travel;

    public required float speed;

    /// <summary>How far through its round trip it is as its scene opens, as a share.</summary>
    public float phase;

    public Vector2 startingPos { get; private set; }

    protected override void OnCreate()
    {
        startingPos = Node.Position;
        Move();
    }

    protected override void OnStep() => Move();

    void Move() => Node.Position = startingPos + travel * Maths.PingPong(Time.StepNow * speed / travel.Length() + 2 * phase, 1);
}
