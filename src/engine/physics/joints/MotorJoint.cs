namespace Pellivane.Engine;

/// <summary>A joint that turns, freely or driven by a motor.</summary>
public abstract class MotorJoint : Joint
{
    private protected MotorJoint() { }

    public bool MotorOn { get; set; }

    /// <summary>Degrees a second, anticlockwise: a wheel that drives to the right has a negative speed.</summary>
    public float MotorSpeed { get; set; }

    /// <summary>The most that the motor gives to reach its speed.</summary>
    public float MotorTorque { get; set; } = 10_000;

    private protected float SolverSpeed => float.DegreesToRadians(MotorSpeed) * Handedness;
}
