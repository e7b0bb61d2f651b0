namespace Pellivane.Engine;

// What a node carries.
public sealed partial class Node
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>The drawables among the components, kept apart because every frame walks them.</summary>
    internal List<Drawable>? Drawables { get; private set; }

    /// <summary>Attaches a component and returns it. On an active node its creation hook runs at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        if (component is Drawable drawable) (Drawables ??= []).Add(drawable);
        component.Attach(this);
        return component;
    }

    /// <summary>Its first component of that type, if it has one.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>Its first component of that type, which it is known to have.</summary>
    public T Need<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>The nearest component of that type at or above this node.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? parent?.GetAbove<T>();

    /// <summary>The first component of that type at or under this node, active or not.</summary>
    public T? GetBelow<T>() where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if (child.GetBelow<T>() is { } found) return found;
        return null;
    }

    /// <summary>Every component of that type at or under this node, active or not, in tree order.</summary>
    public List<T> AllBelow<T>() where T : class
    {
        var found = new List<T>();
        Gather(found);
        return found;
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        if (component is Drawable drawable) Drawables?.Remove(drawable);
    }

    void Gather<T>(List<T> found) where T : class
    {
        foreach (var component in components)
            if (component is T match) found.Add(match);
        foreach (var child in children) child.Gather(found);
    }
}
