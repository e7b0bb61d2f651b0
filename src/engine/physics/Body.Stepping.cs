namespace Pellivane.Engine;

// The body's side of a step: what it tells the solver beforehand, and how its node follows afterwards.
public sealed partial class Body
{
    /// <summary>The solver cannot pin a body, but nothing in a game shifts one this heavy.</summary>
    const float PinnedMass = 1e7f;

    Vector2 move;
    Vector2 velocityBeforeMove;

    internal Rigid Rigid { get; }

    /// <summary>The nearest body above this one.</summary>
    internal Body? Carrier { get; private set; }

    /// <summary>How many bodies are above this one.</summary>
    internal int Depth { get; private set; }

    /// <summary>1 along each axis that it may move on, 0 along a frozen one.</summary>
    internal Vector2 Freedom => new(FreezeX ? 0 : 1, FreezeY ? 0 : 1);

    SolverBody Solver => Rigid.Solver;

    /// <summary>Bones go their own way when the body above them moves; anything else is carried along.</summary>
    bool IsLoose => Kind == BodyKind.Dynamic && (Solver.JointList != null || Carrier?.Kind == BodyKind.Dynamic);

    // Whenever a body comes or goes, the colliders under it may belong to another.
    protected override void OnCreate()
    {
        base.OnCreate();
        Node.MarkPhysicsStale();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Node.MarkPhysicsStale();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Node.MarkPhysicsStale();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Node.MarkPhysicsStale();
    }

    internal override void Refresh()
    {
        if (!IsRunning)
        {
            Rigid.Leave();
            return;
        }

        var arriving = !Rigid.InWorld;
        Rigid.Follow(Node);
        if (arriving) ApplyKind();

        var carrier = Node.Parent?.FindBody();
        if (carrier != Carrier) Rigid.Refilter();
        Carrier = carrier;
        Depth = 0;
        for (var above = carrier; above != null; above = above.Node.Parent?.FindBody()) Depth++;
    }

    /// <summary>Sets the mass anew, since the solver works one out by itself whenever a shape or the kind changes.</summary>
    internal void Weigh()
    {
        if (Kind != BodyKind.Dynamic) return;
        var velocity = Solver.LinearVelocity;
        var (center, spread) = Rigid.Balance();
        Solver.FixedRotation = FreezeRotation;

        // The solver takes inertia about the origin, which is the same thing while the centre is there.
        Solver.LocalCenter = default;
        Solver.Mass = FreezeX && FreezeY ? PinnedMass : Mass;
        Solver.Inertia = inertia ?? Mass * spread;
        Solver.LocalCenter = (CenterOfMass ?? center).ToSolver();
        Solver.LinearVelocity = velocity;
        Wake();
    }

    internal void BeforeStep(float seconds)
    {
        if (move != Vector2.Zero)
        {
            velocityBeforeMove = Velocity;
            Velocity = OnAxesOfMove(move / seconds);
        }

        if (Kind != BodyKind.Static && Solver.Awake)
        {
            var velocity = Velocity * Freedom;
            var travel = velocity.Length() * seconds;
            Velocity = travel > Physics.MaxTranslationSpeed ? velocity * (Physics.MaxTranslationSpeed / travel) : velocity;
        }

        // The solver's gravity is the same for all, so a body that falls in its own way is pushed instead.
        var pull = GravityScale * Freedom;
        Solver.IgnoreGravity = pull != Vector2.One;
        if (Solver.IgnoreGravity && Solver.Awake) AddForce(Physics.Gravity * pull * Mass);
        Rigid.BeginStep();
    }

    internal void AfterStep()
    {
        if (move != Vector2.Zero) Velocity = OnAxesOfMove(velocityBeforeMove);
        move = Vector2.Zero;
        if (FreezeX || FreezeY) Velocity *= Freedom;
        Rigid.EndStep();
    }

    /// <summary>Moves the node to where the step left the body. The bodies above it must have had their turn.</summary>
    internal void MoveNode()
    {
        if (IsStale && !IsLoose) Rigid.Nudge(Node);
        else if (IsStale || Rigid.HasMoved) Rigid.Lead(Node);
    }

    void ApplyKind()
    {
        // The solver can only make a body static once it is in the world.
        if (Kind != BodyKind.Static || Rigid.InWorld) Solver.BodyType = Kind.ToSolver();
        Weigh();
        Rigid.Refilter();
    }

    Vector2 OnAxesOfMove(Vector2 velocity) => new(move.X != 0 ? velocity.X : VelocityX, move.Y != 0 ? velocity.Y : VelocityY);

    SolverBody CaughtUp()
    {
        Physics.Simulation.CatchUp();
        return Solver;
    }
}
