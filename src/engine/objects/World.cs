namespace Pellivane.Engine;

/// <summary>All the nodes that are alive: the scene's and the persistent ones. Look-ups find active nodes only.</summary>
public static class World
{
    static readonly List<Node> Overlays = [];
    static Node? root;

    /// <summary>The nodes at the top of the scene.</summary>
    public static IReadOnlyList<Node> Nodes => Root.Children;

    public static bool IsHeld => Overlay is not null;

    /// <summary>What the game is held behind, if anything.</summary>
    public static Node? Overlay => Overlays.Count > 0 ? Overlays[^1] : null;

    internal static Node Root => root ??= Node.MakeWorldRoot();

    /// <summary>Puts a built node into the world, at the top of the scene.</summary>
    public static Node Add(Node node) => Root.Adopt(node);

    public static Node? Find(string name) => Root.FindActive(name, static (node, name) => node.Name == name);

    public static Node? FindTagged(string tag) => Root.FindActive(tag, static (node, tag) => node.HasTag(tag));

    public static T? Find<T>() where T : class => Root.FindActive(0, static (node, _) => node.Get<T>() is not null)?.Get<T>();

    public static List<T> FindAll<T>() where T : Component => Root.AllBelow<T>().FindAll(component => component.Node.IsActive);

    public static List<Node> FindAllTagged(string tag)
    {
        var found = new List<Node>();
        Root.FindActive(tag, (node, wanted) =>
        {
            if (node.HasTag(wanted)) found.Add(node);
            return false;
        });
        return found;
    }

    /// <summary>
    /// Holds the game behind an overlay, such as an ad or a form, until that is released, deactivated or destroyed.
    /// Only the overlay's own nodes run, on real time; the rest is drawn but stands still, silent and deaf to input.
    /// </summary>
    public static void Hold(Node overlay)
    {
        Overlays.Remove(overlay);
        Overlays.Add(overlay);
        Input.Swallow();
    }

    /// <summary>Lets the game go on. The press that ended the hold does not reach it.</summary>
    public static void Release(Node overlay)
    {
        if (Overlays.Remove(overlay)) Input.Swallow();
    }

    internal static void ReleaseFinishedOverlays()
    {
        for (var i = Overlays.Count - 1; i >= 0; i--)
            if (!Overlays[i].IsActive) Release(Overlays[i]);
    }
}
