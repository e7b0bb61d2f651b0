namespace Pellivane.Kit;

/// <summary>
/// A stick figure, standing on its node and facing right. Its <see cref="Animator"/> plays the clips of stock.anim, which tells
/// how it is posed, or those of a game's own file. It draws the same in the world and on a canvas.
/// </summary>
public sealed partial class Figure : Component
{
    /// <summary>Its height at scale 1, in which all measures on it are given.</summary>
    public const float Height = 2;

    public const string StockClips = "kit/figure/stock";

    readonly Node[] bones = new Node[BoneShape.All.Length];
    readonly Node[] slots = new Node[Enum.GetValues<Slot>().Length];
    Node? headTarget;

    internal Figure(Node node, FigureSkin skin, string clips)
    {
        Group = node.Add(new SortGroup());
        Animator = node.Add(new Animator(clips));
        rig = new(node.Child("rig"));
        Hips = node.Child("Hips");
        foreach (var bone in Enum.GetValues<Bone>())
        {
            bones[(int)bone] = Hips.Child($"{bone}");
            this[bone].Add(new SpriteView { Order = BoneShape.Of(bone).Order });
        }

        foreach (var slot in Enum.GetValues<Slot>())
            slots[(int)slot] = this[SlotPlace.Of(slot).Bone].Child($"{slot} slot", SlotPlace.Of(slot).At);
        eye = this[Slot.Face].Child("eye", 0.115f, -0.015f).Child("pupil").Show(Wardrobe.Art("eye"), OrderOf(Slot.Face) + 1);
        Skin = skin;
        if (Animator.Playing() is null) Animator.Play("idle", fade: 0);
        Pose(0);
    }

    public Animator Animator { get; }

    /// <summary>Sorts the figure as one piece: set its layer and order here.</summary>
    public SortGroup Group { get; }

    /// <summary>
    /// The point where the legs meet the trunk, with the fourteen bones as its children; any of them may be renamed.
    /// </summary>
    public Node Hips { get; }

    public bool FacesLeft
    {
        get => Node.Scale.X < 0;
        set => Node.Scale = Node.Scale with { X = MathF.Abs(Node.Scale.X) * (value ? -1 : 1) };
    }

    /// <summary>A wind on what trails, for a figure that runs on the spot: (-5, 0) is as if it ran forwards.</summary>
    public Vector2 Breeze { get; set; }

    public Node this[Bone bone] => bones[(int)bone];

    /// <summary>The node to hang a weapon or an effect on; give its sprite the order of <see cref="OrderOf"/>.</summary>
    public Node this[Slot slot] => slots[(int)slot];

    /// <summary>The seconds that this frame lasts for it.</summary>
    internal float Delta => Animator.RealTime ? Time.RealDelta : Time.Delta;

    /// <summary>The order within the figure of what is worn on a slot.</summary>
    public static int OrderOf(Slot slot) => SlotPlace.Of(slot).Order;

    public SpriteView View(Bone bone) => this[bone].Need<SpriteView>();

    /// <summary>
    /// Puts a thing in a hand or on any other slot, where it stays when the skin changes. Clips can move it by its name.
    /// </summary>
    public SpriteView Hold(Slot slot, string name, Sprite sprite) => this[slot].Child(name).Show(sprite, OrderOf(slot) - 1);

    /// <summary>
    /// Adds a trigger that keeps to the head, on a node of its own, so that it can be hit while the ragdoll is off.
    /// </summary>
    public CircleCollider AddHeadTarget(string name)
    {
        headTarget = Node.Child(name);
        headTarget.Layer = Node.Layer;
        FollowHead();
        return headTarget.Add(new CircleCollider { Radius = Skin.Radius(Bone.Head), IsTrigger = true });
    }

    protected override void OnAfterFrame()
    {
        if (!IsLimp) Pose(Delta);
        FollowHead();
        Blink();
        FadeFlash();
    }

    void FollowHead()
    {
        if (!headTarget.IsAlive()) return;
        headTarget.Position = this[Slot.Head].Position;
        headTarget.LocalRotation = Hips.LocalRotation + this[Bone.Head].LocalRotation;
    }
}
