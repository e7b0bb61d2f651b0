using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Pellivane.Engine;

/// <summary>A pin that two bodies turn about: an elbow, a pendulum.</summary>
public sealed class HingeJoint : MotorJoint
{
    /// <summary>The least and the greatest <see cref="Angle"/>; null lets it turn all the way round.</summary>
    public (float Min, float Max)? Limits { get; set; }

    /// <summary>The turn against the connected body that counts as angle 0; unless set, the one when first tied.</summary>
    public float? RestAngle { get; set { Unlink(); field = value; } }

    /// <summary>How far it is bent from rest, in degrees from -180 to 180.</summary>
    public float Angle => RestAngle is { } rest ? Maths.WrapAngle(Bend - rest) : 0;

    float Bend => (Node.Body.Node.Rotation - (Connected?.Node.Rotation ?? 0)) * (Node.IsMirrored ? -1 : 1);

    private protected override SolverJoint Create(
        SolverBody other, SolverBody own, SolverVector otherAnchor, SolverVector ownAnchor)
    {
        RestAngle ??= Bend;
        return new RevoluteJoint(other, own, otherAnchor, ownAnchor)
        {
            ReferenceAngle = float.DegreesToRadians(RestAngle.Value) * Handedness,
        };
    }

    // Each of the solver's setters wakes both bodies, so only what has changed is set.
    private protected override void Tune()
    {
        var hinge = (RevoluteJoint)Link!;
        if (hinge.MotorEnabled != MotorOn) hinge.MotorEnabled = MotorOn;
        if (hinge.MotorSpeed != SolverSpeed) hinge.MotorSpeed = SolverSpeed;
        if (hinge.MaxMotorTorque != MotorTorque) hinge.MaxMotorTorque = MotorTorque;
        if (hinge.LimitEnabled != Limits.HasValue) hinge.LimitEnabled = Limits.HasValue;
        if (Limits is not var (min, max)) return;

        var (from, to) = (float.DegreesToRadians(min) * Handedness, float.DegreesToRadians(max) * Handedness);
        var (lower, upper) = (MathF.Min(from, to), MathF.Max(from, to));
        if (hinge.LowerLimit != lower || hinge.UpperLimit != upper) hinge.SetLimits(lower, upper);

        // The solver counts whole turns, and would wind them back to get inside the limits.
        var turns = MathF.Round((hinge.JointAngle - (lower + upper) / 2) / MathF.Tau);
        if (turns != 0 && upper - lower < MathF.Tau * 0.9f) hinge.ReferenceAngle += turns * MathF.Tau;
    }
}
