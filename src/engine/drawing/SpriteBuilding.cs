namespace Pellivane.Engine;

/// <summary>For scene builders: art in one line.</summary>
public static class SpriteBuilding
{
    /// <summary>Shows a sprite on this node.</summary>
    public static SpriteView Show(this Node node, Sprite sprite, int order = 0, SortLayer layer = SortLayer.World) =>
        node.Add(new SpriteView(sprite) { Order = order, SortLayer = layer });

    /// <summary>Shows the sprite of that path on this node.</summary>
    public static SpriteView Show(this Node node, string path, int order = 0, SortLayer layer = SortLayer.World) =>
        node.Show(Sprite.Load(path), order, layer);
}
