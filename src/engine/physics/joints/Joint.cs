namespace Pellivane.Engine;

/// <summary>
/// Ties its node's body to another, as the two stand at the first step in which both are simulated. Angles and motors are
/// anticlockwise as the node itself sees it, so a mirrored figure bends and drives the mirrored way.
/// </summary>
public abstract class Joint : Component
{
    Rigid? linkedTo;
    Matrix3x2 linkedSpace;

    private protected Joint() { }

    /// <summary>The body that it hangs on: the upper bone, the chassis. With none, it hangs on the world.</summary>
    public Body? Connected { get; set { if (field != value) Unlink(); field = value; } }

    /// <summary>Where the two are tied, in its own node's space.</summary>
    public Vector2 Anchor { get; set { Unlink(); field = value; } }

    /// <summary>The same place in the connected node's space. Null means wherever the anchor is when they are tied.</summary>
    public Vector2? ConnectedAnchor { get; set { Unlink(); field = value; } }

    /// <summary>Whether the two bodies still bump into each other.</summary>
    public bool CollideConnected { get; set { Unlink(); field = value; } }

    /// <summary>A reaction force greater than this destroys the joint.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    public bool IsBroken { get; private set; }

    /// <summary>The force with which it held its body in the last step.</summary>
    public Vector2 ReactionForce { get; private set; }

    /// <summary>The joint in the solver, while there is one.</summary>
    private protected SolverJoint? Link { get; private set; }

    /// <summary>-1 for a mirrored node, otherwise 1.</summary>
    private protected float Handedness => linkedSpace.GetDeterminant() < 0 ? -1 : 1;

    protected override void OnEnable() => Physics.Simulation.Joints.Add(this);

    protected override void OnDisable()
    {
        Physics.Simulation.Joints.Remove(this);
        Unlink();
    }

    internal void Unlink()
    {
        if (Link != null) Physics.Simulation.World.Remove(Link);
        Link = null;
        ReactionForce = Vector2.Zero;
    }

    internal void BeforeStep()
    {
        var own = Node.FindBody()?.Rigid;
        var other = Connected?.Rigid ?? Physics.Simulation.Ground;
        if (IsBroken || own is not { InWorld: true } || !other.InWorld || own == other)
        {
            Unlink();
            return;
        }

        var space = own.SpaceOf(Node);
        if (own != linkedTo || !space.IsNear(linkedSpace)) Unlink();
        if (Link == null)
        {
            (linkedTo, linkedSpace) = (own, space);
            Tie(own, other);
        }

        Tune();
    }

    internal void AfterStep(float seconds)
    {
        if (Link == null || !(Link.BodyA.Awake || Link.BodyB.Awake)) return;
        ReactionForce = Link.GetReactionForce(1 / seconds).ToEngine();
        if (ReactionForce.Length() <= BreakForce) return;
        IsBroken = true;
        Unlink();
        Remove();
    }

    /// <summary>Makes the solver's joint, from the connected body to this one, with each anchor in its body's frame.</summary>
    private protected abstract SolverJoint Create(
        SolverBody other, SolverBody own, SolverVector otherAnchor, SolverVector ownAnchor);

    /// <summary>Passes on the settings that may change from step to step.</summary>
    private protected virtual void Tune() { }

    void Tie(Rigid own, Rigid other)
    {
        var anchor = Vector2.Transform(Anchor, linkedSpace).ToSolver();
        var otherAnchor = ConnectedAnchor is { } given
            ? Vector2.Transform(given, Connected == null ? Matrix3x2.Identity : other.SpaceOf(Connected.Node)).ToSolver()
            : other.Solver.GetLocalPoint(own.Solver.GetWorldPoint(anchor));
        Link = Create(other.Solver, own.Solver, otherAnchor, anchor);
        Link.CollideConnected = CollideConnected;
        Link.Tag = this;
        Physics.Simulation.World.Add(Link);
        own.Solver.Awake = true;
    }
}
