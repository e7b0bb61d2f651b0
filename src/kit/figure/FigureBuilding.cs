namespace Pellivane.Kit;

/// <summary>For scene builders: a stick figure in one line.</summary>
public static class FigureBuilding
{
    /// <summary>
    /// Makes a child "Figure" with its feet on this node, as tall as given: units in the world, pixels on a canvas.
    /// </summary>
    public static Figure Figure(
        this Node parent, FigureSkin skin, float height = Kit.Figure.Height, string clips = Kit.Figure.StockClips)
    {
        var node = parent.Child("Figure").Scaled(height / Kit.Figure.Height);
        node.Layer = parent.Layer;
        return node.Add(new Figure(node, skin, clips));
    }

    /// <summary>Gives it the bodies and joints of a ragdoll, which are switched off until it goes limp.</summary>
    public static FigureRagdoll AddRagdoll(this Figure figure, float mass = 10, int? layer = null) =>
        new(figure, mass, layer ?? figure.Node.Layer);
}
