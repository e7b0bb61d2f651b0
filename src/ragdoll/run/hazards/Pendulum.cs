namespace Yaskurra;

/// <summary>A wrecking ball whose swing is topped up near the bottom, so that it never dies out.</summary>
public sealed class Pendulum : Component
{
    public required Body rigid2D;

    /// <summary>Degrees a second.</summary>
    public required float velocityThreshold;

    /// <summary>How far to either side it is pushed, as the sine of half its angle.</summary>
    public float leftPushRange = -0.1f, rightPushRange = 0.1f;

    protected override void OnStart() => Swing(velocityThreshold);

    protected override void OnStep()
    {
        var (z, spin) = (Maths.Sin(Node.Rotation / 2), rigid2D.Spin);
        if (z > 0 && z < rightPushRange && spin > 0 && spin < velocityThreshold) Swing(velocityThreshold);
        else if (z < 0 && z > leftPushRange && spin < 0 && spin > -velocityThreshold) Swing(-velocityThreshold);
    }

    // The weight is far from the pivot, so a spin alone would be swallowed by the hinge.
    void Swing(float spin) =>
        (rigid2D.Spin, rigid2D.Velocity) =
        (spin, rigid2D.CenterOfMass!.Value.Rotated(Node.Rotation).Perpendicular() * float.DegreesToRadians(spin));
}
