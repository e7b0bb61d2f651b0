using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Dynamics;

namespace Pellivane.Engine;

/// <summary>The solver's world, kept in step with the scene. Hooks run after it has solved, and may change anything.</summary>
sealed class Simulation
{
    readonly List<PhysicsPart> stale = [];
    readonly ContactRules rules;
    readonly Backstop backstop;
    readonly TriggerSearch triggers;

    public Simulation()
    {
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        World.Add(Ground.Solver);
        Query = new(World);
        rules = new(World, Touches);
        backstop = new(World, rules);
        triggers = new(World, Touches);
    }

    public SolverWorld World { get; } = new();

    /// <summary>What a joint hangs on when it hangs on no body.</summary>
    public Rigid Ground { get; } = new(null);

    public List<Body> Bodies { get; } = [];
    public List<Joint> Joints { get; } = [];
    public Touches Touches { get; } = new();
    public Query Query { get; }

    public void Enqueue(PhysicsPart part) => stale.Add(part);

    /// <summary>Passes on every change that the scene has seen since the last time.</summary>
    public void CatchUp()
    {
        for (var i = 0; i < stale.Count; i++)
        {
            stale[i].IsStale = false;
            stale[i].Refresh();
        }

        stale.Clear();
    }

    public void Step(float seconds)
    {
        CatchUp();
        SortBodies();
        foreach (var joint in Joints) joint.BeforeStep();
        foreach (var body in Bodies) body.BeforeStep(seconds);
        Solve(seconds);
        rules.NoteResting();
        foreach (var body in Bodies) body.AfterStep();
        foreach (var body in Bodies) backstop.Catch(body);
        foreach (var body in Bodies) body.MoveNode();
        for (var i = Joints.Count - 1; i >= 0; i--) Joints[i].AfterStep(seconds);
        CatchUp();
        foreach (var body in Bodies) triggers.Around(body.Rigid);
        Touches.Report();
    }

    public void WakeAll()
    {
        foreach (var body in Bodies) body.Wake();
    }

    /// <summary>Has the colliders of these layers reconsider what they meet.</summary>
    public void Refilter(LayerMask layers)
    {
        foreach (var body in World.BodyList)
            foreach (var collider in ((Rigid)body.Tag).Colliders)
                if (layers.Has(collider.Node.Layer)) collider.Outline.Refilter();
    }

    /// <summary>Makes the next step begin by looking for new pairs, as it does by itself only after a shape was added.</summary>
    public void ExpectNewContacts() => HasNewFixture(World) = true;

    void Solve(float seconds)
    {
        // The solver starts from the last step's impulses, scaled by how much longer this step is. After a blow in slow motion
        // that is a kick hundreds of times too hard, so they are only ever scaled down.
        ref var lastRate = ref LastStepRate(World);
        lastRate = MathF.Min(lastRate, 1 / seconds);

        var iterations = new SolverIterations
        {
            VelocityIterations = Physics.VelocityIterations,
            PositionIterations = Physics.PositionIterations,
            AutoClearForces = true,
        };
        World.Gravity = Physics.Gravity.ToSolver();
        World.Step(seconds, ref iterations);
    }

    /// <summary>Puts carriers before what they carry, and otherwise keeps the order.</summary>
    void SortBodies()
    {
        for (var i = 1; i < Bodies.Count; i++)
            for (var j = i; j > 0 && Bodies[j - 1].Depth > Bodies[j].Depth; j--)
                (Bodies[j - 1], Bodies[j]) = (Bodies[j], Bodies[j - 1]);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_invDt0")]
    static extern ref float LastStepRate(SolverWorld world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_worldHasNewFixture")]
    static extern ref bool HasNewFixture(SolverWorld world);
}
