using nkast.Aether.Physics2D.Dynamics;

namespace Pellivane.Engine;

/// <summary>
/// One body in the solver, standing for a <see cref="Body"/> or for a collider that has none. It has its node's position and
/// rotation; scale and mirroring go into the shapes.
/// </summary>
sealed class Rigid
{
    Node? node;
    Vector2 seenPosition, start;
    float seenRotation, startAngle;

    public Rigid(Body? body)
    {
        Body = body;
        Solver = new() { Tag = this, BodyType = body == null ? BodyType.Static : BodyType.Dynamic, AngularDamping = 0.05f };
    }

    public Body? Body { get; }
    public SolverBody Solver { get; }
    public List<Collider> Colliders { get; } = [];
    public bool InWorld => Solver.World != null;
    public bool IsDynamic => Solver.BodyType == BodyType.Dynamic;
    public bool IsKinematic => Solver.BodyType == BodyType.Kinematic;

    /// <summary>Across its thinnest solid collider.</summary>
    public float Thickness { get; private set; } = float.MaxValue;

    /// <summary>Its velocity as the last step began.</summary>
    public Vector2 Approach { get; private set; }

    /// <summary>Where its centre of mass was as the last step began.</summary>
    public Vector2 StartCenter { get; private set; }

    /// <summary>How far the last step took it.</summary>
    public Vector2 Travel { get; private set; }

    /// <summary>Whether the last step moved or turned it.</summary>
    public bool HasMoved => Travel != Vector2.Zero || Solver.Rotation != startAngle;

    /// <summary>Enters the world if need be, and goes to where its node has been put.</summary>
    public void Follow(Node target)
    {
        node = target;
        var (position, rotation) = (target.Position, target.Rotation);
        if (!InWorld)
        {
            Physics.Simulation.World.Add(Solver);
            if (Body != null) Physics.Simulation.Bodies.Add(Body);
        }
        else if (position == seenPosition && rotation == seenRotation) return;

        (seenPosition, seenRotation) = (position, rotation);
        var turn = MathF.IEEERemainder(float.DegreesToRadians(rotation) - Solver.Rotation, MathF.Tau);
        Put(position, Solver.Rotation + turn);
    }

    public void Leave()
    {
        if (!InWorld) return;
        while (Solver.JointList != null) ((Joint)Solver.JointList.Joint.Tag).Unlink();
        WakeNeighbours();
        foreach (var collider in Colliders) collider.Outline.Clear();
        Physics.Simulation.World.Remove(Solver);
        if (Body != null) Physics.Simulation.Bodies.Remove(Body);
    }

    public void Add(Collider collider) => Colliders.Add(collider);

    public void Remove(Collider collider)
    {
        WakeNeighbours();
        collider.Outline.Clear();
        Colliders.Remove(collider);
        if (InWorld) ShapesChanged();
    }

    public void ShapesChanged()
    {
        Thickness = float.MaxValue;
        foreach (var collider in Colliders)
            if (!collider.IsTrigger) Thickness = MathF.Min(Thickness, collider.Outline.Thickness);
        Body?.Weigh();
        Put(Solver.Position.ToEngine(), Solver.Rotation);
        for (var edge = Solver.ContactList; edge != null; edge = edge.Next)
        {
            edge.Contact.ResetFriction();
            edge.Contact.ResetRestitution();
        }
    }

    public void Refilter()
    {
        foreach (var collider in Colliders) collider.Outline.Refilter();
    }

    /// <summary>From the space of its own node, or of one under it, to this body's frame.</summary>
    public Matrix3x2 SpaceOf(Node part)
    {
        // A node only tells of its next move once its place has been read.
        _ = part.WorldMatrix;

        // Going through world positions would round differently at every step.
        var matrix = part.MatrixUpTo(node!);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(seenRotation));
        return matrix * (node!.WorldMatrix with { Translation = Vector2.Zero }) * new Matrix3x2(cos, -sin, sin, cos, 0, 0);
    }

    /// <summary>The middle of its solid shapes, and the inertia about there for each unit of mass.</summary>
    public (Vector2 Center, float Spread) Balance()
    {
        var (area, moment, inertia) = (0f, Vector2.Zero, 0f);
        foreach (var fixture in Solver.FixtureList)
        {
            if (fixture.Owner().IsTrigger) continue;
            var shape = fixture.Shape.MassData;
            area += shape.Mass;
            moment += shape.Centroid.ToEngine() * shape.Mass;
            inertia += shape.Inertia;
        }

        if (area <= 0) return (Vector2.Zero, 1);
        var center = moment / area;
        return (center, MathF.Max(inertia / area - center.LengthSquared(), 1e-5f));
    }

    public void BeginStep()
    {
        (start, startAngle) = (Solver.Position.ToEngine(), Solver.Rotation);
        (StartCenter, Approach) = (Solver.WorldCenter.ToEngine(), Solver.LinearVelocity.ToEngine());
    }

    /// <summary>Takes back whatever the step did along a frozen axis.</summary>
    public void EndStep()
    {
        var travel = Solver.Position.ToEngine() - start;
        Travel = travel * Body!.Freedom;
        if (Travel != travel) Put(start + Travel, Solver.Rotation);
    }

    /// <summary>Undoes the end of the step's travel.</summary>
    public void TakeBack(Vector2 overshoot)
    {
        Travel -= overshoot * Body!.Freedom;
        Put(start + Travel, Solver.Rotation);
    }

    /// <summary>Puts its node where the step left it.</summary>
    public void Lead(Node target)
    {
        target.Position = Solver.Position.ToEngine();
        target.Rotation = float.RadiansToDegrees(MathF.IEEERemainder(Solver.Rotation, MathF.Tau));
        (seenPosition, seenRotation) = (target.Position, target.Rotation);
    }

    /// <summary>Adds the step's motion to a node that its carrier has just moved; the solver follows afterwards.</summary>
    public void Nudge(Node target)
    {
        if (!HasMoved) return;
        target.Position += Travel;
        target.Rotation += float.RadiansToDegrees(Solver.Rotation - startAngle);
        seenPosition = new(float.NaN);
    }

    /// <summary>Wakes it and whatever lies near it, which may have to fall or make way.</summary>
    public void WakeNeighbours()
    {
        if (Solver.BodyType != BodyType.Static) Solver.Awake = true;
        for (var edge = Solver.ContactList; edge != null; edge = edge.Next) Wake(edge.Other);
        for (var edge = Solver.JointList; edge != null; edge = edge.Next) Wake(edge.Other);

        static void Wake(SolverBody other)
        {
            if (other.BodyType == BodyType.Dynamic) other.Awake = true;
        }
    }

    void Put(Vector2 position, float angle)
    {
        var to = position.ToSolver();
        Solver.SetTransformIgnoreContacts(ref to, angle);
        Physics.Simulation.ExpectNewContacts();
        WakeNeighbours();
    }
}
