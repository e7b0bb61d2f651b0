/*
 * Assembles the dangerous parts of a map from nodes, colliders and behaviour scripts. MapPieces
 * calls the public methods with a node that already stands in its place. Launchers, the arrow wall
 * and the meteor shower receive a Template, whose lambda fills in a node for one projectile, while
 * a pendulum or an explosive box is built straight onto the node. What explodes gets its blast
 * from the same helper, as a child that starts inactive.
 */
namespace Yaskurra;

/// <summary>Builds what shoots, swings and explodes.</summary>
static class Hazards
{
    const int ShotOrder = 6, GunOrder = 7;

    static Template Rocket => new("Rocket", node =>
    {
        node.Layer = RunLayers.Rocket;
        node.Show(RunArt.Piece("rocket"), ShotOrder);
        // Fumes and fire go into one effect, which plays from the start and sits 0.6 along the
        // rocket's own x axis.
        node.Effect([.. Emitters.Fumes(Color.White, rate: 30), .. Emitters.Fire(direction: 0, speed: 3)], new(0.6f, 0), 0.7f, playing: true);
        node.Add(new Body { Kind = BodyKind.Kinematic });
        node.Add(new CircleCollider { Radius = 0.3f });
        node.Add(new RocketBullet());
    });

    /// <summary>
    /// The blast is made inside the lambda, so each bomb owns one as its child. Unlike a charged
    /// box, the bomb sets breakForce itself.
    /// </summary>
    static Template Bomb => new("Bomb", node =>
    {
        node.Tag = Tags.Bomb;
        node.Show(RunArt.Piece("bomb"), ShotOrder);
        node.Add(new Body { GravityScale = 0.5f, Spin = 240 });
        node.Add(new CircleCollider { Radius = 0.38f });
        node.Add(new TNTScript { effect = Blast(node, radius: 2.4f, kick: 10), breakForce = 1 });
    });

    /// <summary>
    /// Without gravity and with its rotation frozen, the arrow keeps its tilt of 8 degrees. Target
    /// is a child one unit towards negative x, so it moves and turns with the arrow.
    /// </summary>
    static Template Arrow => new("Arrow", node =>
    {
        (node.Layer, node.LocalRotation) = (RunLayers.Rocket, 8);
        node.Show(RunArt.Piece("arrow"), order: -11);
        node.Add(new Body { Mass = 0.4f, GravityScale = 0, FreezeRotation = true });
        node.Add(new CircleCollider { Radius = 0.3f, Offset = new(0.2f, 0) });
        node.Add(new ArrowScript { target = node.Child("Target", -1, 0) });
    });

    /// <summary>
    /// Starts with a velocity down and to the left, so the slant of its fall comes from here and
    /// not from the spawn point.
    /// </summary>
    static Template Meteor => new("Meteor", node =>
    {
        node.Show(RunArt.Piece("meteor"), ShotOrder);
        node.Add(new Body { Mass = 6, Velocity = new(-4, -12), Drag = 0.5f, FreezeRotation = true });
        node.Add(new CircleCollider { Radius = 0.7f });
        node.Add(new MeteoChil { tnt = Blast(node, radius: 3, kick: 11) });
    });

    /// <summary>Makes a box explosive.</summary>
    public static void Charge(Node box) => box.Add(new TNTScript { effect = Blast(box, radius: 2.8f, kick: 15) });

    /// <summary>
    /// NumberBullet is one less than the piece's Count: a Count of 5 gives 4. Mount creates the
    /// barrel and the shots node and passes them to this lambda.
    /// </summary>
    public static void RocketGun(Node node, MapPiece piece) => Mount(node, piece, "rocket-gun",
        (barrel, shots) => new RocketGun { NumberBullet = piece.Count - 1, SpriteGun = barrel, shots = shots, Rocket = Rocket });

    public static void BombGun(Node node, MapPiece piece) => Mount(node, piece, "bomb-gun",
        (barrel, shots) => new BomGun { NumberBullet = piece.Count - 1, SpriteGun = barrel, shots = shots, bom = Bomb });

    public static void ArrowWall(Node node)
    {
        node.Add(new ArrowManager { go_Arrow = Arrow });
        // The heights are in map coordinates but a child's position is relative to its node, hence
        // the subtraction of node.Y. Loopholes come every 3 units from Lowest, and one falls on
        // Highest only if the span is a multiple of 3.
        for (var y = ArrowManager.Lowest; y <= ArrowManager.Highest; y += 3)
            node.Child("Loophole", 1.4f, y - node.Y).Show(RunArt.Piece("loophole"), order: -8);
    }

    /// <summary>
    /// Spawn points run to the right from piece.At, 3 units apart, in map coordinates. The width is
    /// cut to a whole number before the division: 10.5 becomes 10 and gives 3 points, at 0, 3 and
    /// 6. A width under 3 gives none.
    /// </summary>
    public static void Shower(Node node, MapPiece piece) => node.Add(new MeteorScript
    {
        pointSpawn = [.. Enumerable.Range(0, (int)piece.Size.X / 3).Select(i => piece.At + new Vector2(i * 3, 0))],
        meteo = Meteor,
        number = piece.Count,
        secondsDrop = 0.25f,
    });

    public static void Pendulum(Node node, float length, float speed)
    {
        // The node itself is the pivot, and the weight hangs at this offset. Art, collider and
        // centre of mass must share it, or the swing would not match the picture. The chain is
        // centred halfway and is as long as the offset.
        var weight = new Vector2(0, -length);
        node.Tag = Tags.Platform;
        node.Child("Chain", weight / 2).Add(new SpriteView(RunArt.Piece("chain")) { Size = new(0.3f, length), Tiled = true, Order = -7 });
        node.Child("Pivot").Scaled(0.5f).Show(RunArt.Piece("peg"), order: -6);
        node.Child("Weight", weight).Show(RunArt.Piece("wrecker"), order: -6);
        node.Add(new CircleCollider { Radius = 1.1f, Offset = weight, Bounce = 0.5f });
        node.Add(new HingeJoint());
        // The body is added to the node while the initializer runs, so the script gets the very
        // body that swings.
        node.Add(new Pendulum { rigid2D = node.Add(new Body { Mass = 60, CenterOfMass = weight }), velocityThreshold = speed });
    }

    /// <summary>A launcher hovers, so that it can be put wherever it has a clear shot.</summary>
    static void Mount(Node node, MapPiece piece, string art, Func<Node, Node, Launcher> launcher)
    {
        node.Child("Drone").Show(RunArt.Piece("drone"), GunOrder - 1);
        // The gun node carries two circles: a solid one of 0.6 for its hull, and a trigger as wide
        // as the piece's Size.X. The barrel hangs from the outer node, so turning it leaves these
        // colliders alone, while the shots node is a child of the gun.
        var gun = node.Child("Gun");
        gun.Layer = RunLayers.Gun;
        gun.Add(new CircleCollider { Radius = 0.6f });
        gun.Add(new CircleCollider { Radius = piece.Size.X, IsTrigger = true });
        gun.Add(launcher(node.Child("Barrel").Show(RunArt.Piece(art), GunOrder).Node, gun.Child("Shots")));

        // Bombs start inside their launcher.
        Physics.IgnoreLayers(Layers.Default, RunLayers.Gun);
    }

    /// <summary>
    /// The child stays inactive until something switches it on. Its trigger starts one unit smaller
    /// than maxRadius, so a radius of 2.4 gives a circle of 1.4; a radius must therefore be above
    /// 1.
    /// </summary>
    static EffectTNT Blast(Node owner, float radius, float kick)
    {
        var node = owner.Child("Blast");
        (node.Layer, node.Active) = (RunLayers.Blast, false);
        var circle = node.Add(new CircleCollider { Radius = radius - 1, IsTrigger = true });
        return node.Add(new EffectTNT { circleCollider2D = circle, maxRadius = radius, kick = kick });
    }
}
