namespace Pellivane.Engine;

/// <summary>
/// Makes its node, with the colliders at and under it, fall, slide and bounce. Disabled, it is not simulated, and nor are they.
/// Setting the transform moves it and keeps its velocity.
/// </summary>
public sealed partial class Body : PhysicsPart
{
    float? inertia;

    public Body() => Rigid = new(this);

    /// <summary>A moving body that stops being dynamic stops dead.</summary>
    public BodyKind Kind
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (Rigid.InWorld) Solver.ResetDynamics();
            ApplyKind();
        }
    }

    public Vector2 Velocity
    {
        get => Solver.LinearVelocity.ToEngine();
        set => Solver.LinearVelocity = value.ToSolver();
    }

    public float VelocityX { get => Velocity.X; set => Velocity = Velocity with { X = value }; }
    public float VelocityY { get => Velocity.Y; set => Velocity = Velocity with { Y = value }; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin
    {
        get => float.RadiansToDegrees(Solver.AngularVelocity);
        set => Solver.AngularVelocity = FreezeRotation ? 0 : float.DegreesToRadians(value);
    }

    public float Mass { get; set { field = MathF.Max(value, 1e-4f); Weigh(); } } = 1;

    /// <summary>How hard it is to turn about its centre of mass. Until set, it follows from mass and shape.</summary>
    public float Inertia
    {
        get
        {
            Physics.Simulation.CatchUp();
            return inertia ?? Mass * Rigid.Balance().Spread;
        }
        set
        {
            inertia = MathF.Max(value, 1e-6f);
            Weigh();
        }
    }

    /// <summary>In the body's own axes, unscaled. Null means the middle of its solid colliders.</summary>
    public Vector2? CenterOfMass { get; set { field = value; Weigh(); } }

    public float GravityScale { get; set { if (field != value) Wake(); field = value; } } = 1;

    /// <summary>The share of its velocity that it loses in a second.</summary>
    public float Drag { get => Solver.LinearDamping; set => Solver.LinearDamping = value; }

    /// <summary>The share of its spin that it loses in a second.</summary>
    public float SpinDrag { get => Solver.AngularDamping; set => Solver.AngularDamping = value; }

    public bool FreezeX { get; set { field = value; Weigh(); } }
    public bool FreezeY { get; set { field = value; Weigh(); } }
    public bool FreezeRotation { get; set { field = value; Weigh(); } }

    /// <summary>It has come to rest, and costs nothing until something disturbs it.</summary>
    public bool IsAsleep => !Solver.Awake;

    /// <summary>Holds it where it is, as it is, while it stays dynamic and goes on reporting contacts.</summary>
    public void Freeze() => FreezeX = FreezeY = FreezeRotation = true;

    public void Wake() => Solver.Awake = true;

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vector2 force) => Solver.ApplyForce(force.ToSolver(), Solver.WorldCenter);

    /// <summary>Pushes at a point of the world for the length of the next step.</summary>
    public void AddForce(Vector2 force, Vector2 point) => CaughtUp().ApplyForce(force.ToSolver(), point.ToSolver());

    /// <summary>Changes its velocity at once, by the impulse over the mass.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic) Velocity += impulse / Mass;
    }

    /// <summary>Strikes it at a point of the world.</summary>
    public void AddImpulse(Vector2 impulse, Vector2 point) => CaughtUp().ApplyLinearImpulse(impulse.ToSolver(), point.ToSolver());

    /// <summary>
    /// Travels to a point during the next step, meeting what is in the way. Along an axis on which it is there already, it moves
    /// as it would have: a body that walks this way still falls.
    /// </summary>
    public void MoveTo(Vector2 position) => move = position - Node.Position;

    /// <summary>Whether, in the last step, it pressed on a solid collider of these layers.</summary>
    public bool IsTouching(LayerMask? mask = null) => Physics.Simulation.Touches.Any(this, mask ?? LayerMask.All);
}
