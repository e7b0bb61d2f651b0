/*
 * Turns bare course nodes into ropes, hook rails and single bars by adding pictures, trigger
 * colliders and the component that works each piece. Rope and Hooks share Mast for the post at
 * either end. Rope and Bar put part of their drawing on the node's parent, so the node must
 * already be in the level when they run.
 */
namespace Vorpane;

/// <summary>Builds what the hero hangs from.</summary>
static class HangingPieces
{
    /// <summary>From a hook's grip up to its rail.</summary>
    const float Chain = 0.55f;

    public static void Rope(Node node, Vector2 end)
    {
        var (level, start) = (node.Parent!, node.Position);
        node.Layer = Surfaces.Rope;
        // Collider points are relative to the node, hence the subtraction: a rope from (2, 5) to
        // (6, 4) gets (0, 0) and (4, -1). The strands hang on the level and take the points
        // unshifted.
        node.Add(new EdgeCollider { Points = [Vector2.Zero, end - start], IsTrigger = true });
        var strands = level.Child("Strands").Rod(Color.Hex(0xf0d0a0), 0.025f, -6, start, (start + end) / 2, end);
        node.Add(new Rope { stpos = start, endpos = end, strands = strands });
        foreach (var tie in new[] { start, end }) Mast(level.Child("Mast", tie));
    }

    public static void Hooks(Node node, float length, int count, float speed)
    {
        var (start, end) = (node.X, node.X + length);
        node.Rod(Palette.Grey, 0.07f, -4, new(0, Chain), new(length, Chain));
        foreach (var x in new[] { 0, length }) Mast(node.Child("Mast", x, Chain));
        var hooks = new Node[count];
        for (var i = 0; i < count; i++)
        {
            var hook = hooks[i] = node.Child("Hook");
            hook.Tag = Tags.Hook;
            hook.Picture("hook", -2);
            hook.Sensor(0.3f);
            hook.Add(new Hook { stPos = start, endPos = end, speed = speed * PlayerVehicle.NormalStep });
        }
        // Until this spreads them, the hooks all sit at the rail's start. With start 0, length 8
        // and 3 hooks they land at 2, 4 and 6, clear of both masts.
        node.Add(new CalculatorPos { stpos = start, endpos = end, Hooks = hooks });

        var release = node.Child("Release", length, 0);
        release.Tag = Tags.Stop;
        release.Sensor(new Vector2(0.6f, 1));
    }

    public static void Bar(Node node)
    {
        // The cable belongs to the parent, so it does not inherit the bar's own rotation.
        node.Parent!.Child("Cable", node.Position).Rod(Palette.Grey, 0.02f, PieceBuilding.Behind, Vector2.Zero, new(0, 14));
        node.Tag = Tags.RotateJoint;
        node.Picture("bar", -2);
        node.Sensor(0.36f, new(0, -0.33f));
        node.Add(new Rotate_Joint());
    }

    static void Mast(Node top)
    {
        top.Rod(Palette.Wood, 0.07f, PieceBuilding.Behind, new(0, 0.15f), new(0, -12));
        top.Picture("bolt", -3);
    }
}
