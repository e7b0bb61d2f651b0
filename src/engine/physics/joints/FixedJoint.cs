using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Pellivane.Engine;

/// <summary>Holds two bodies together as one, until it breaks: a bumper, a hand on a handlebar.</summary>
public sealed class FixedJoint : Joint
{
    private protected override SolverJoint Create(
        SolverBody other, SolverBody own, SolverVector otherAnchor, SolverVector ownAnchor) =>
        new WeldJoint(other, own, otherAnchor, ownAnchor);
}
