using SolverWheel = nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint;

namespace Pellivane.Engine;

/// <summary>A sprung axle. It goes on the wheel, is connected to the chassis, and gives along the chassis's up axis.</summary>
public sealed class WheelJoint : MotorJoint
{
    /// <summary>How many times a second the suspension would bob: the more, the stiffer.</summary>
    public float Frequency { get; set; } = 6;

    /// <summary>0 bobs for ever, 1 settles without a bob.</summary>
    public float Damping { get; set; } = 0.7f;

    private protected override SolverJoint Create(
        SolverBody other, SolverBody own, SolverVector otherAnchor, SolverVector ownAnchor) =>
        new SolverWheel(other, own, ownAnchor, other.GetWorldVector(new SolverVector(0, 1)))
        {
            LocalAnchorA = otherAnchor,
            LocalAnchorB = ownAnchor,
        };

    // The solver's motor setters wake both bodies, so only what has changed is set.
    private protected override void Tune()
    {
        var wheel = (SolverWheel)Link!;
        wheel.Frequency = Frequency;
        wheel.DampingRatio = Damping;
        if (wheel.MotorEnabled != MotorOn) wheel.MotorEnabled = MotorOn;
        if (wheel.MotorSpeed != SolverSpeed) wheel.MotorSpeed = SolverSpeed;
        if (wheel.MaxMotorTorque != MotorTorque) wheel.MaxMotorTorque = MotorTorque;
    }
}
