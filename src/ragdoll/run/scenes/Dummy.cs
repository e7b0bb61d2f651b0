/*
 * Assembles a ragdoll and returns the PlayerMovement on its hips, through which the caller drives
 * it. Spawn makes the figure and its physics bodies, then hangs the gameplay parts on them: a
 * CollisionControl for each bone, a sensor, a magnet and a propeller hat. The last two start
 * inactive and wait to be switched on. The caller still has to start the movement and give it a
 * direction and power, as PlayerControlManager.createNewPlayer does.
 */
namespace Yaskurra;

/// <summary>Builds the ragdoll: on foot, as a rider, or for the menu's intro.</summary>
public static class Dummy
{
    public const string Poses = "ragdoll/run/poses";

    /// <summary>With the hips, this is the mass that turns a full launch into some 15 units a second.</summary>
    const float BonesMass = 6, HipsMass = 2;

    const float MagnetReach = 7;

    /// <summary>How much further than usual a joint gives while the body flies.</summary>
    const float Flail = 14;

    /// <summary>The figure that is no character in particular.</summary>
    public static FigureSkin Plain => new FigureSkin().Headband(Palette.Gold);

    /// <summary>Puts one into the scene, standing on a point in a clip of poses.anim.</summary>
    public static PlayerMovement Spawn(Vector2 at, string pose, FigureSkin? skin = null)
    {
        var node = new Node("Dummy") { LocalPosition = at };
        var figure = node.Figure(skin ?? Characters.Current, clips: Poses);
        var ragdoll = figure.AddRagdoll(BonesMass, RunLayers.Player);
        (ragdoll.Root.Mass, ragdoll.Root.Inertia) = (HipsMass, 0.2f);
        // The same friction, bounce and spin drag go on every body, while the mass and inertia set
        // above are for the hips alone.
        foreach (var body in ragdoll.Bodies)
        {
            var collider = body.Node.Need<Collider>();
            (collider.Friction, collider.Bounce, body.SpinDrag) = (0.22f, 0.3f, 0.5f);
        }

        // It sits on the hips, so its node is the one that the camera follows. The bones' controls
        // are listed in the order of the Bone values.
        var movement = figure.Hips.Add(new PlayerMovement
        {
            figure = figure,
            ragdoll = ragdoll,
            collisionControl = [.. Enum.GetValues<Bone>().Select(bone => Vulnerable(figure, ragdoll.Hinge(bone), bone))],
            sensor = figure.Hips.Child("Sensor").Add(new CircleCollider { Radius = 1.1f, IsTrigger = true }),
            magnet = Magnet(figure.Hips),
            flyer = Propeller(figure[Slot.Head]),
        });
        figure.Hips.Add(new Weariness { movement = movement });
        // The node enters the scene only when its parts are attached, so nothing there meets a
        // half-built body.
        World.Add(node);
        figure.Strike(pose);
        return movement;
    }

    /// <summary>
    /// Gives a bone its breaking force, its joint limits in rest and in flight, and the two
    /// overlays that show its state. The bone's view must already have a sprite, which the status
    /// overlay copies as a silhouette.
    /// </summary>
    static CollisionControl Vulnerable(Figure figure, HingeJoint hinge, Bone bone)
    {
        var (shape, view) = (BoneShape.Of(bone), figure.View(bone));
        // The first number is the force, highest for the trunk and lowest for the limbs not named.
        // The second is the joint's upper limit: the trunk has narrow ones of its own, and other
        // bones keep that of their shape.
        var (maxForce, arch) = bone switch
        {
            Bone.Chest => (690, 15),
            Bone.Waist => (690, 20),
            Bone.Pelvis => (690, 30),
            Bone.Head or Bone.ThighA or Bone.ThighB => (560, shape.Max),
            Bone.FootA or Bone.FootB => (480, shape.Max),
            _ => (420f, shape.Max),
        };
        var status = view.Node.Child("Status").Show(view.Sprite!, shape.Order);
        status.Finish = Finish.Silhouette;
        // In flight both limits open by Flail: the chest's upper 15 becomes 29. The cap holds a
        // limit of 165 at 175 rather than 179, short of a half turn.
        return view.Node.Add(new CollisionControl
        {
            hingeJoint2D = hinge,
            maxForce = maxForce,
            angleNormal = (shape.Min, arch),
            angleOnJump = (shape.Min - Flail, MathF.Min(arch + Flail, 175)),
            sprStatus = status,
            sprHit = XRay(figure, shape),
        });
    }

    static Node XRay(Figure figure, BoneShape shape)
    {
        const int OverAll = 100;
        var isHead = shape.Bone == Bone.Head;
        // A skull goes in the head's slot. Other bones get theirs halfway to the tip, turned to
        // lie along the limb.
        var node = isHead ? figure[Slot.Head].Child("Skull") : figure[shape.Bone].Child("Broken bone", shape.Tip / 2);
        node.LocalRotation = isHead ? 0 : shape.Tip.Angle();
        // A bone longer than 0.3 gets the long drawing.
        node.Show(RunArt.Piece(isHead ? "skull" : shape.Tip.Length() > 0.3f ? "long-bone" : "short-bone"), OverAll);
        return node;
    }

    static Node Magnet(Node hips)
    {
        var node = hips.Child("Magnet");
        node.Active = false;
        node.Add(new CircleCollider { Radius = MagnetReach, IsTrigger = true });
        // The trigger circle sets the reach, and the mask limits the pull to coins, so that it
        // does not drag other things along.
        node.Add(new PointEffector { Pull = 220, Drag = 7, Mask = LayerMask.Of(RunLayers.Coin) });
        // The rings shrink to 0.15 of their size as they fade, which reads as a pull inward, and
        // they move with the hips.
        node.Add(new Particles
        {
            Sprite = ParticleArt.Ring, Rate = 2, Size = 4.5f, Lifetime = 0.9f, InWorld = false, Tint = Palette.Cyan,
            SizeOverLife = Curve.Linear((0, 1), (1, 0.15f)), ColorOverLife = new(Color.Clear, Color.White.WithAlpha(0.6f), Color.Clear),
        });
        return node;
    }

    static Node Propeller(Node head)
    {
        var node = head.Child("Flyer", 0, 0.2f);
        node.Active = false;
        // The hat is drawn one step over the head and the blades one over the hat.
        node.Show(RunArt.Piece("beanie"), Figure.OrderOf(Slot.Head) + 1);
        var blades = node.Child("Blades", 0, 0.3f).Show(RunArt.Piece("blades"), Figure.OrderOf(Slot.Head) + 2).Node;
        // Flipping the width between 1 and -1, 0.09 seconds each way, looks like blades spinning
        // when seen from the side.
        blades.ScaleTo(new Vector2(-1, 1), 0.09f).Eased(Ease.InOutSine).Yoyo();
        return node;
    }
}
