namespace Pellivane.Kit;

/// <summary>The unseen nodes that clips move, from which a figure works out where its bones are.</summary>
sealed class FigureRig(Node root)
{
    public Node Body { get; } = root.Child("body", 0, BoneShape.HipHeight);
    public Node Hips { get; } = root.Child("hips");
    public Node Waist { get; } = root.Child("waist");
    public Node Chest { get; } = root.Child("chest");
    public Node Head { get; } = root.Child("head");
    public Node[] Arms { get; } = Pair(root, "arm");
    public Node[] Elbows { get; } = Pair(root, "elbow");
    public Node[] Hands { get; } = Pair(root, "hand");
    public Node[] Feet { get; } = Pair(root, "foot");

    /// <summary>Takes a point from the space of the turned and shifted body to that of the figure.</summary>
    public Vector2 FromBody(Vector2 point) => Body.LocalPosition + point.Rotated(Body.LocalRotation);

    static Node[] Pair(Node root, string name) => [root.Child(name + "A"), root.Child(name + "B")];
}
