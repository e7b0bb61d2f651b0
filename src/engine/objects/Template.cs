namespace Pellivane.Engine;

/// <summary>A recipe for a node with its components and children, from which any number are spawned.</summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name { get; } = name;

    /// <summary>Builds one outside the world, where none of its hooks has run yet.</summary>
    public Node Build()
    {
        var node = new Node(Name);
        build(node);
        return node;
    }

    /// <summary>Spawns one at a place in the world, at the top of the scene or under a parent.</summary>
    public Node Spawn(Vector2 at, float rotation = 0, Node? parent = null)
    {
        var node = Build();
        node.LocalPosition = parent?.ToLocal(at) ?? at;
        node.LocalRotation = parent is null ? rotation : (rotation - parent.Rotation) * (parent.IsMirrored ? -1 : 1);
        node.SetParent(parent, keepPlace: false);
        return node;
    }

    /// <summary>Spawns one under a parent, at the local place that the template gives it.</summary>
    public Node SpawnUnder(Node parent) => parent.Adopt(Build());
}
