/*
 * Assembles hazards from pictures, deadly colliders and moving components on a node that the
 * caller has already placed. Fixed spikes, the spikes in sockets and the crusher's underside all
 * come from Teeth, while Whirl reuses Saw for its arms. Parts that spin or bob by themselves sit
 * on child nodes, so the parent stays free for other movement.
 */
namespace Vorpane;

/// <summary>Builds what is sharp, heavy or explosive. Each hurts over a little less than it shows.</summary>
static class DangerPieces
{
    const float Tooth = 0.25f;

    public static void Spikes(Node node, float width) => Teeth(node, "spikes", width, 0.2f);

    public static void Lava(Node node, float width)
    {
        node.Child("Lava", width / 2, 0).Strip("lava", width, PieceBuilding.Sunk);
        node.Deadly(new BoxCollider { Size = new(width, 0.3f), Offset = new(width / 2, 0.15f) });
    }

    public static void Poker(Node node, float width, float speed) => Socket(node, width).Add(new DynamicSpike { speedMove = speed });

    /// <summary>
    /// The phase arrives as a share and is turned into time here: 0.5 with a wait of 1.6 gives 1.2.
    /// </summary>
    public static void Trap(Node node, float width, float wait, float phase) =>
        Socket(node, width).Add(new DynamicSpike1 { offset = new(0, DynamicSpike.Reach), timeWait = wait, phase = phase * wait * 1.5f });

    public static void Saw(Node node, float radius)
    {
        node.Child("Blade").Scaled(2 * radius).Picture("saw", PieceBuilding.Sunk).Node.Add(new RedCircleSpin { RotateSpeed = -420 });
        node.Deadly(new CircleCollider { Radius = radius * 0.82f });
    }

    /// <summary>
    /// The spin is on the parent, so hub, rods and saws turn as one. Arms are spread evenly, three
    /// of them at 0, 120 and 240 degrees, and with none only the hub is left.
    /// </summary>
    public static void Whirl(Node node, float radius, int arms, float speed)
    {
        node.Add(new RedCircleSpin { RotateSpeed = speed });
        node.Picture("hub", PieceBuilding.Sunk);
        for (var arm = 0; arm < arms; arm++)
        {
            var tip = Maths.Direction(360f * arm / arms) * radius;
            node.Rod(Palette.Grey, 0.06f, PieceBuilding.Behind, Vector2.Zero, tip);
            Saw(node.Child("Saw", tip), 0.3f);
        }
    }

    public static void Mine(Node node)
    {
        node.Deadly(new CircleCollider { Radius = 0.17f });
        var picture = node.Child("Picture").Picture("mine", 2);
        // Only the picture bobs; the deadly circle stays where it is.
        picture.Node.Bobbing(0.04f);
        node.Add(new RedBomb { spriteRenderer = picture });
    }

    public static void Crusher(Node node, Vector2 size)
    {
        node.Centred(size).Solid(Surfaces.Floor, size);
        node.Picture("crusher", size, PieceBuilding.Sunk);
        node.Rod(Palette.Grey, 0.16f, PieceBuilding.Behind, Vector2.Zero, new(0, 5));
        // Teeth run to the right from their node, so after the half turn they must start at the
        // bottom right corner to run back along the underside. The 0.02 tucks their roots into the
        // block.
        var teeth = node.Child("Teeth", size.X / 2, -size.Y / 2 + 0.02f);
        teeth.LocalRotation = 180;
        Spikes(teeth, size.X);
    }

    /// <summary>A slot in the ground, and spikes in it whose tips just show.</summary>
    static Node Socket(Node node, float width)
    {
        node.Child("Slot", width / 2, -0.05f).Picture("socket", new(width + 0.1f, 0.14f), -9);
        // Rest carries the sink of 0.44, so the returned node starts at a local position of zero
        // for the component that moves it. The collider is 0.38 high and so ends 0.06 below the
        // ground at rest.
        return Teeth(node.Child("Rest", 0, -0.44f).Child("Spikes"), "lances", width, 0.38f);
    }

    /// <summary>
    /// Fits whole teeth to any width by stretching the row slightly: 0.9 rounds to 4 teeth, laid 1
    /// unit long and scaled to 0.9. The collider is on the unscaled node, 0.07 short of the row at
    /// either end.
    /// </summary>
    static Node Teeth(Node node, string picture, float width, float height)
    {
        var count = MathF.Max(MathF.Round(width / Tooth), 1);
        var row = node.Child("Row", width / 2, 0);
        row.Scale = new(width / (count * Tooth), 1);
        row.Strip(picture, count * Tooth, PieceBuilding.Sunk - 1);
        node.Deadly(new BoxCollider { Size = new(width - 0.14f, height), Offset = new(width / 2, height / 2) });
        return node;
    }
}
