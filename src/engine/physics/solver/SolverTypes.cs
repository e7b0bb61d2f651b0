/*
 * Names the solver's types apart from the engine's throughout the project, and converts vectors
 * and body kinds between the two. Vectors are copied component by component with no change of
 * scale, so both sides share one unit of length.
 */
global using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
global using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
global using SolverFixture = nkast.Aether.Physics2D.Dynamics.Fixture;
global using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
global using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
global using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;
using nkast.Aether.Physics2D.Dynamics;

namespace Pellivane.Engine;

/// <summary>Between the engine's types and the solver's.</summary>
static class SolverTypes
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this SolverVector vector) => new(vector.X, vector.Y);

    /// <summary>
    /// Any kind other than dynamic or kinematic becomes static.
    /// </summary>
    public static BodyType ToSolver(this BodyKind kind) => kind switch
    {
        BodyKind.Dynamic => BodyType.Dynamic,
        BodyKind.Kinematic => BodyType.Kinematic,
        _ => BodyType.Static,
    };

    /// <summary>
    /// Relies on the fixture's Tag holding its collider; a tag of another type throws here. The
    /// queries and the trigger search use this to get from a piece to its collider.
    /// </summary>
    public static Collider Owner(this SolverFixture fixture) => (Collider)fixture.Tag;

    /// <summary>The same but for rounding, which is no reason to rebuild a shape.</summary>
    public static bool IsNear(this in Matrix3x2 a, in Matrix3x2 b) =>
        MathF.Abs(a.M11 - b.M11) + MathF.Abs(a.M12 - b.M12) + MathF.Abs(a.M21 - b.M21) + MathF.Abs(a.M22 - b.M22)
        + MathF.Abs(a.M31 - b.M31) + MathF.Abs(a.M32 - b.M32) < 2e-4f;
}
