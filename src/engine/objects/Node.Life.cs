namespace Pellivane.Engine;

// Coming alive, being held, and going away.
public sealed partial class Node
{
    // Hooks switch other nodes on and off, so this is used as a stack: each refresh works above the one that caused it.
    static readonly List<Component> Switched = [];

    bool isWorldRoot;
    bool doomed;

    /// <summary>Whether this node, at the top of the scene, outlives scene loads.</summary>
    public bool IsPersistent { get; private set; }

    /// <summary>Whether this node, at the top of the scene, goes on while the game is held (see <see cref="World.Hold"/>).</summary>
    public bool IgnoresHold { get; set; }

    /// <summary>Whether it stands still behind an overlay (see <see cref="World.Hold"/>).</summary>
    public bool IsHeld => World.Overlay is { } overlay && !IsWithin(overlay) && !Top.IgnoresHold;

    /// <summary>Moves it to the top of the scene and keeps it across scene loads.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is not null && IsActive) SetParent(null);
        IsPersistent = true;
    }

    /// <summary>Lets a persistent node go with the open scene after all.</summary>
    public void EndWithScene() => IsPersistent = false;

    /// <summary>Destroys it, with all that is under it, at the end of this frame.</summary>
    public void Destroy()
    {
        if (doomed) return;
        doomed = true;
        Lifecycle.Doom(this);
    }

    /// <summary>Destroys it after some game time, whether it is active by then or not.</summary>
    public void Destroy(float after) => Routines.Delay(this, null, Wait.Seconds(after), Destroy);

    public void DestroyChildren()
    {
        foreach (var child in children) child.Destroy();
    }

    internal static Node MakeWorldRoot() => new("") { isWorldRoot = true, IsActive = true };

    /// <summary>Moves all children into the world at once, so that each one's hooks find the others there.</summary>
    internal void ReleaseChildren()
    {
        var first = Switched.Count;
        foreach (var child in children)
        {
            child.parent = World.Root;
            World.Root.children.Add(child);
            child.MarkActivity();
        }
        children.Clear();
        SyncSwitched(first);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        doomed = true;
        Active = false;
        Dismantle();
        parent?.children.Remove(this);
        parent = null;
    }

    void Dismantle()
    {
        foreach (var component in components.ToArray()) component.DestroyNow();
        foreach (var child in children.ToArray()) child.Dismantle();
        IsDestroyed = doomed = true;
    }

    void RefreshActivity()
    {
        var first = Switched.Count;
        MarkActivity();
        SyncSwitched(first);
    }

    void MarkActivity()
    {
        var now = active && parent is { IsActive: true };
        if (now == IsActive) return;
        IsActive = now;
        Switched.AddRange(components);
        foreach (var child in children) child.MarkActivity();
    }

    static void SyncSwitched(int first)
    {
        var end = Switched.Count;
        for (var i = first; i < end; i++) Switched[i].Sync();
        Switched.RemoveRange(first, end - first);
    }
}
