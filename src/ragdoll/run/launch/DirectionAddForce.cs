namespace Yaskurra;

/// <summary>A launch arrow. The force acts where its node is, so one that is off the hips sets the body spinning.</summary>
public sealed class DirectionAddForce : Component
{
    /// <summary>What it points at.</summary>
    public required Node posEnd;

    /// <summary>Where the body stands.</summary>
    public required Vector2 PosStart;

    public Vector2 Direction { get; private set; }

    protected override void OnCreate() => Direction = (posEnd.Position - Node.Position).Unit();
}
