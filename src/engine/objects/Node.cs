namespace Pellivane.Engine;

/// <summary>
/// An object of a scene: a name, a place in the tree, a transform, and the components that make it something.
/// A new node stands outside the world, where it can be built and wired in peace; it comes alive when it is put in.
/// </summary>
public sealed partial class Node(string name)
{
    readonly List<Node> children = [];
    Node? parent;
    bool active = true;
    int layer;

    /// <summary>Raised when this node or one above it has got another parent.</summary>
    internal event Action? Reparented;

    internal event Action? LayerChanged;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value) return;
            layer = value;
            LayerChanged?.Invoke();
        }
    }

    /// <summary>How opaque all that is drawn at or under this node is, from 0 to 1.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>None for a node at the top of the scene.</summary>
    public Node? Parent => parent is { isWorldRoot: false } ? parent : null;

    /// <summary>The node at the top of the scene that this one hangs under, or itself.</summary>
    public Node Top => Parent?.Top ?? this;

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch. A node that is off hides and halts everything under it.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether the node is in the world, and it and all above it are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether <see cref="Destroy()"/> has been called on it or on a node above it.</summary>
    public bool IsDoomed => doomed || parent is { IsDoomed: true };

    public bool IsDestroyed { get; private set; }

    public bool HasTag(string tag) => Tag == tag;

    /// <summary>Makes an empty child at a local position.</summary>
    public Node Child(string name, Vector2 at = default) => Adopt(new Node(name) { LocalPosition = at });

    /// <inheritdoc cref="Child(string, Vector2)"/>
    public Node Child(string name, float x, float y) => Child(name, new Vector2(x, y));

    /// <summary>Takes a node as its last child; the child keeps its local transform.</summary>
    public Node Adopt(Node child)
    {
        child.SetParent(this, keepPlace: false);
        return child;
    }

    /// <summary>Moves the node under another, or with none to the top of the scene.</summary>
    /// <param name="newParent">The node to hang it under.</param>
    /// <param name="keepPlace">Whether it stays where it is in the world, or keeps its local transform.</param>
    public void SetParent(Node? newParent, bool keepPlace = true)
    {
        newParent ??= World.Root;
        if (newParent == parent || IsDestroyed) return;
        if (newParent.IsWithin(this)) throw new InvalidOperationException($"\"{Name}\" cannot be its own ancestor.");
        if (newParent.IsDestroyed) throw new InvalidOperationException($"\"{newParent.Name}\" is destroyed and takes no children.");

        var place = WorldMatrix;
        var z = Z;
        parent?.children.Remove(this);
        parent = newParent;
        newParent.children.Add(this);
        if (keepPlace) PlaceAt(place, z);
        ForgetStep();
        Invalidate();
        TellReparented();
        RefreshActivity();
    }

    /// <summary>Makes it the last of its siblings, which draws it over them.</summary>
    public void BringToFront()
    {
        if (parent is null) return;
        parent.children.Remove(this);
        parent.children.Add(this);
    }

    /// <summary>Whether it is the given node or hangs under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    /// <summary>The first node of that name under this one, at any depth, active or not.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.Find(name)) is { } found) return found;
        return null;
    }

    /// <summary>The first active node under this one that passes the test.</summary>
    internal Node? FindActive<TArgument>(TArgument argument, Func<Node, TArgument, bool> test)
    {
        foreach (var child in children)
            if (child.IsActive && (test(child, argument) ? child : child.FindActive(argument, test)) is { } found) return found;
        return null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    void TellReparented()
    {
        Reparented?.Invoke();
        for (var i = 0; i < children.Count; i++) children[i].TellReparented();
    }
}
