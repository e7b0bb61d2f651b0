namespace Vorpane;

/// <summary>What the builders of a course's pieces have in common.</summary>
static class PieceBuilding
{
    /// <summary>From back to front. The ground is at -10, so what is sunk hides in it.</summary>
    public const int Backdrop = -30, Behind = -20, Sunk = -11, Hero = 20, InFront = 30;

    /// <summary>Moves a node from the top left corner of a box to its middle.</summary>
    public static Node Centred(this Node node, Vector2 size)
    {
        node.LocalPosition += new Vector2(size.X, -size.Y) / 2;
        return node;
    }

    public static BoxCollider Solid(this Node node, int layer, Vector2 size, Vector2 offset = default)
    {
        node.Layer = layer;
        return node.Add(new BoxCollider { Size = size, Offset = offset, Friction = 0 });
    }

    public static BoxCollider Sensor(this Node node, Vector2 size, Vector2 offset = default) =>
        node.Add(new BoxCollider { Size = size, Offset = offset, IsTrigger = true });

    public static CircleCollider Sensor(this Node node, float radius, Vector2 offset = default) =>
        node.Add(new CircleCollider { Radius = radius, Offset = offset, IsTrigger = true });

    /// <summary>A trigger that feels the hero standing on a box of this size.</summary>
    public static BoxCollider Tread(this Node node, Vector2 size) => node.Sensor(new Vector2(size.X, 0.08f), new(0, size.Y / 2));

    public static T Deadly<T>(this Node node, T collider) where T : Collider
    {
        (node.Tag, node.Layer) = (Tags.Danger, Surfaces.Hazard);
        return node.Add(collider);
    }

    public static SpriteView Picture(this Node node, string name, int order = 0) => node.Show(Art.Piece(name), order);

    /// <summary>A nine-sliced picture of any size.</summary>
    public static SpriteView Picture(this Node node, string name, Vector2 size, int order = 0) =>
        node.Add(new SpriteView(Art.Piece(name)) { Size = size, Order = order });

    /// <summary>A picture that repeats sideways.</summary>
    public static SpriteView Strip(this Node node, string name, float width, int order = 0) =>
        node.Add(new SpriteView(Art.Piece(name)) { Size = new(width, Art.Piece(name).Bounds.Height), Tiled = true, Order = order });

    /// <summary>A line with an ink edge, in the node's own space; the edge and the core are returned.</summary>
    public static LineView[] Rod(this Node node, Color color, float width, int order, params Vector2[] points) =>
    [
        node.Add(new LineView { Points = [.. points], Width = width + 0.045f, Color = Palette.Ink, Order = order }),
        node.Add(new LineView { Points = [.. points], Width = width, Color = color, Order = order + 1 }),
    ];

    /// <summary>Shows the way along which something moves.</summary>
    public static void Rail(this Node level, Vector2 from, Vector2 to)
    {
        var color = Palette.Ink.WithAlpha(0.3f);
        level.Child("Rail").Add(new LineView { Points = [from, to], Width = 0.06f, Color = color, Order = Behind });
        foreach (var end in new[] { from, to }) level.Child("Rail end", end).Picture("bolt", Behind + 1);
    }

    public static void Bobbing(this Node node, float height = 0.08f) => node.Add(new Bob { height = height });
}
