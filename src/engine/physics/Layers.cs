namespace Pellivane.Engine;

/// <summary>The 32 layers that sort objects for collisions and queries, by name.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    [Kept]
    static readonly List<string> names = ["Default"];

    /// <summary>The layer of that name. A new name takes the next free layer, and keeps it until the program ends.</summary>
    public static int Of(string name)
    {
        var layer = names.IndexOf(name);
        if (layer >= 0) return layer;
        if (names.Count == Count) throw new InvalidOperationException($"No layer is left for \"{name}\": all {Count} are named.");
        names.Add(name);
        return names.Count - 1;
    }
}
