namespace Pellivane.Kit;

/// <summary>A figure's root body, at its hips, and the fourteen bone bodies that hang on it by limited hinges.</summary>
public sealed class FigureRagdoll
{
    const float RootShare = 0.12f;

    /// <summary>A limb's true inertia is so small beside the trunk's weight that the joints would tremble and stretch.</summary>
    const float Spread = 0.045f;

    /// <summary>A stalled motor in each joint acts as friction, without which a fallen figure would twitch for ever.</summary>
    const float Stiffness = 0.3f;

    readonly Figure figure;
    readonly Body[] bodies = new Body[BoneShape.All.Length + 1];

    internal FigureRagdoll(Figure figure, float mass, int layer)
    {
        this.figure = figure;
        var size = figure.Node.WorldScale.Y;
        bodies[^1] = AddBody(figure.Hips, RootShare, new CircleCollider { Radius = figure.Skin.Radius(Bone.Pelvis) });
        foreach (var shape in BoneShape.All)
        {
            bodies[(int)shape.Bone] = AddBody(figure[shape.Bone], shape.Share, ColliderFor(shape));
            figure[shape.Bone].Add(new HingeJoint
            {
                Connected = shape.Parent is { } parent ? Body(parent) : Root,
                ConnectedAnchor = shape.Joint,
                RestAngle = 0,
                Limits = (shape.Min, shape.Max),
                MotorOn = true,
                MotorTorque = Stiffness * mass * shape.Share * size,
            });
        }

        // Seen from the side, limbs pass in front of and behind each other.
        for (var i = 0; i < bodies.Length; i++)
            for (var j = 0; j < i; j++) Physics.IgnoreCollision(bodies[i].Node.Need<Collider>(), bodies[j].Node.Need<Collider>());

        Body AddBody(Node node, float share, Collider collider)
        {
            node.Layer = layer;
            var body = node.Add(new Body { Enabled = false, Mass = mass * share, SpinDrag = 1.5f, Drag = 0.02f });
            body.Inertia = body.Mass * Spread * size * size;
            node.Add(collider).Friction = 0.6f;
            return body;
        }
    }

    public Body Root => bodies[^1];

    /// <summary>The bone bodies in the order of <see cref="Bone"/>, and then the root.</summary>
    public IReadOnlyList<Body> Bodies => bodies;

    /// <summary>
    /// Whether the bodies move the bones, from the pose that they are in. Switched off again, the figure gathers itself up
    /// and stands on its own node, which the ragdoll has left behind: move that to where it should get up.
    /// </summary>
    public bool Limp
    {
        get => figure.IsLimp;
        set
        {
            if (value == Limp) return;
            if (value) figure.GoLimp();
            else figure.GetUp();
            foreach (var body in bodies) (body.Enabled, body.Velocity, body.Spin) = (value, Vector2.Zero, 0);
        }
    }

    public Body Body(Bone bone) => bodies[(int)bone];

    public Collider Collider(Bone bone) => figure[bone].Need<Collider>();

    /// <summary>The joint at the bone's near end. Its angle is 0 when the figure stands straight with hanging arms.</summary>
    public HingeJoint Hinge(Bone bone) => figure[bone].Need<HingeJoint>();

    /// <summary>
    /// Lets it go limp and adds a velocity to all of it, with a tumble about the hips in degrees a second, anticlockwise.
    /// </summary>
    public void Throw(Vector2 velocity, float spin = 0)
    {
        Limp = true;
        foreach (var body in bodies)
        {
            body.Velocity += velocity + (body.Node.Position - Root.Node.Position).Perpendicular() * float.DegreesToRadians(spin);
            body.Spin += spin;
        }
    }

    Collider ColliderFor(BoneShape shape)
    {
        var radius = figure.Skin.Radius(shape.Bone);
        return shape.Bone == Bone.Head
            ? new CircleCollider { Radius = radius, Offset = figure.Skin.HeadCentre }
            : new CapsuleCollider { Size = Vector2.Abs(shape.Tip) + new Vector2(radius * 2), Offset = shape.Tip / 2 };
    }
}
