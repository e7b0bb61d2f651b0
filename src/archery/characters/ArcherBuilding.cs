namespace Tesmarin;

/// <summary>For scene builders: an archer in one line, in the world or on a canvas.</summary>
public static class ArcherBuilding
{
    /// <summary>A figure that carries its <see cref="Bow"/> in one hand, free to play any clip.</summary>
    public static Figure Archer(this Node parent, ArcherLook look, float height, string clips = Figure.StockClips)
    {
        var figure = parent.Figure(look.Skin, height, clips);
        var node = figure.Node.Child("Mount", 0, 1.36f).Child("Bow");
        node.Add(new Bow(figure, node, look.Bow)).Lower();
        return figure;
    }
}
