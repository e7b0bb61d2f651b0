/*
 * Holds the recipe of one vehicle and makes two things of it. Spawn builds the physical vehicle: a
 * body with hulls, then wheels and parts with bodies of their own on breakable joints, all handed
 * to a VehiclesMovement. Draw lays the same art out as a single SVG for Picture. VehiclePlans
 * fills the lists line by line, so a plan has to be complete before either is used.
 */
namespace Yaskurra;

/// <summary>How one vehicle is made. It stands on its origin and faces right.</summary>
public sealed class VehiclePlan
{
    /// <summary>Around the rider, who is at 0.</summary>
    const int Behind = -3, InFront = 2, WheelOrder = 4;

    /// <summary>A wheel's and a part's share of the body's mass.</summary>
    const float WheelShare = 0.12f, PartShare = 0.06f;

    internal readonly List<(Sprite Art, bool IsBehind)> Shell = [];
    internal readonly List<Vector2[]> Hulls = [];
    internal readonly List<(Sprite Art, Vector2 At, float Radius, float Jolt, bool IsDriven)> Wheels = [];
    internal readonly List<(Sprite Art, float Jolt, bool IsBehind, bool IsHeld)> Parts = [];

    public required string Name { get; init; }
    public required float Mass { get; init; }

    /// <summary>Its top speed, in units a second.</summary>
    public required float Speed { get; init; }

    public required float Traction { get; init; }

    /// <summary>How many times a second its suspension bobs.</summary>
    public required float Springs { get; init; }

    public required Vector2 Balance { get; init; }

    /// <summary>The way that the rider is ejected; the longer, the harder.</summary>
    public required Vector2 Eject { get; init; }

    /// <summary>The force that tears the rider off it.</summary>
    public required float Grip { get; init; }

    public required bool IsChair { get; init; }
    public required Sound StartSound { get; init; }
    public List<RiderPose> Poses { get; } = [];

    /// <summary>The whole of it in one sprite, for a shop.</summary>
    public Sprite Picture => Sprite.FromSvg($"ragdoll/vehicle {Name}", Draw);

    public VehiclesMovement Spawn(Vector2 at)
    {
        var node = new Node(Name) { LocalPosition = at, Layer = RunLayers.Vehicles };
        var body = node.Add(new Body { Mass = Mass, CenterOfMass = Balance, SpinDrag = 0.2f });
        foreach (var hull in Hulls) node.Add(new PolygonCollider { Points = hull, Friction = 0.4f, Bounce = 0.15f });
        foreach (var (art, isBehind) in Shell) node.Child("Shell").Show(art, isBehind ? Behind : InFront);
        var wheels = Wheels.ConvertAll(wheel => AddWheel(body, wheel.Art, wheel.At, wheel.Radius, wheel.Jolt, wheel.IsDriven));
        var parts = Parts.ConvertAll(part => AddPart(body, part.Art, part.Jolt, part.IsBehind));
        // ConvertAll keeps the order of the lists, so a joint's index also finds its entry in
        // Wheels or Parts. The first held part becomes the rider's hold; with none it is null, and
        // he holds the body.
        var vehicle = node.Add(new VehiclesMovement
        {
            plan = this,
            rg2d = body,
            wheelJonit2D = [.. wheels.Where((_, i) => Wheels[i].IsDriven)],
            wheelScripts = [.. wheels.Concat<Joint>(parts).Select(joint => joint.Node.Add(new WheelScript { joint = joint }))],
            ShopcartContact = parts.Where((_, i) => Parts[i].IsHeld).FirstOrDefault()?.Node.Body,
        });

        // A vehicle's wheels and parts overlap each other.
        Physics.IgnoreLayers(RunLayers.Vehicles, RunLayers.Vehicles);
        // The node joins the world only when its bodies, joints and scripts are in place.
        World.Add(node);
        return vehicle;
    }

    WheelJoint AddWheel(Body body, Sprite art, Vector2 at, float radius, float jolt, bool isDriven)
    {
        var node = Attach(body, "Wheel", at, WheelShare);
        node.Body.SpinDrag = 0.6f;
        node.Add(new CircleCollider { Radius = radius, Friction = Traction, Bounce = 0.1f });
        // Scales the art by its right edge, so that the tyre is drawn 4% larger than its collider:
        // a radius of 0.4 is drawn as 0.416.
        node.Child("Tyre").Scaled(radius / art.Bounds.Right * 1.04f).Show(art, WheelOrder);
        // A rolling wheel turns at speed / radius: 14 over 0.4 is 35 radians, about 2005 degrees,
        // a second. The minus turns it clockwise, which drives to the right. The force that breaks
        // it off goes by the whole vehicle's mass: a jolt of 300 at mass 20 gives 6000.
        var joint = node.Add(new WheelJoint
        {
            Connected = body, Frequency = Springs, BreakForce = jolt * Mass, MotorSpeed = -float.RadiansToDegrees(Speed / radius),
        });
        if (!isDriven) return joint;

        // Hangs on the body, not the wheel, so it doesn't spin. From 0.14 up, the smoke's ray of
        // 0.25 reaches 0.11 below the line the vehicle stands on.
        var probe = body.Node.Child("Ground probe", at.X, 0.14f);
        var smoke = probe.Effect(Emitters.Fumes(Color.White.WithAlpha(0.7f), rate: 22), size: 0.6f + radius);
        node.Add(new SmokeSteamManager { wheel2D = joint, parS = smoke, transCheck = probe });
        return joint;
    }

    FixedJoint AddPart(Body body, Sprite art, float jolt, bool isBehind)
    {
        // The part's body sits at the middle of its art, and the art is shifted back by as much
        // below, so it still appears where it was drawn on the vehicle.
        var node = Attach(body, "Part", art.Bounds.Center, PartShare);
        node.Body.Inertia = node.Body.Mass * 0.15f;
        // The box is 0.12 smaller than the art each way, but never under 0.12: a height of 0.2
        // gives 0.12, not 0.08.
        node.Add(new BoxCollider { Size = Vector2.Max(art.Bounds.Size - new Vector2(0.12f), new(0.12f)), Friction = 0.6f });
        node.Child("Art", -art.Bounds.Center).Show(art, (isBehind ? Behind : InFront) + 1);
        // Unlike a wheel's, this force goes by the part's own mass: a jolt of 750 on a vehicle of
        // mass 20 gives 750 * 1.2 = 900.
        return node.Add(new FixedJoint { Connected = body, BreakForce = jolt * node.Body.Mass });
    }

    Node Attach(Body body, string name, Vector2 at, float share)
    {
        var node = body.Node.Child(name, at);
        node.Layer = RunLayers.Vehicles;
        node.Add(new Body { Mass = Mass * share });
        return node;
    }

    string Draw()
    {
        // False sorts before true, so the pieces behind come first and are painted under the rest.
        // The sort is stable, which keeps the listed order within each side; the wheels follow on
        // top, as in Spawn.
        var pieces = Shell.Concat(Parts.Select(part => (part.Art, part.IsBehind))).OrderBy(piece => !piece.IsBehind).ToList();
        var box = pieces.Select(piece => piece.Art.Bounds)
            .Concat(Wheels.Select(wheel => Rect.Around(wheel.At, new(wheel.Radius * 2.1f))))
            .Aggregate((a, b) => a.Union(b));
        // SVG's y runs downwards, hence the minus; a unit is 100 there, and 104 repeats the 4% of
        // AddWheel.
        var drawings = pieces.Select(piece => piece.Art.Inset(default, 100)).Concat(
            Wheels.Select(wheel => wheel.Art.Inset(wheel.At * new Vector2(100, -100), 104 * wheel.Radius / wheel.Art.Bounds.Right)));
        // Invariant, because a decimal comma would spoil the SVG's numbers.
        return FormattableString.Invariant(
            $"<svg viewBox='{box.Left * 100} {box.Top * -100} {box.Width * 100} {box.Height * 100}'>{string.Concat(drawings)}</svg>");
    }
}
