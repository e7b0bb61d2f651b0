namespace Pellivane.Engine;

/// <summary>A body or a collider. Changes to it are noted, and reach the solver together before the next step or query.</summary>
public abstract class PhysicsPart : Component
{
    private protected PhysicsPart() { }

    /// <summary>It, or its node's place in the world, has changed since the solver was last told.</summary>
    internal bool IsStale { get; set; }

    protected override void OnCreate()
    {
        Node.Moved += MarkStale;
        Node.Reparented += MarkStale;
        Node.LayerChanged += MarkStale;
    }

    protected override void OnEnable() => Enqueue();

    protected override void OnDisable() => Enqueue();

    protected override void OnDestroy()
    {
        Node.Moved -= MarkStale;
        Node.Reparented -= MarkStale;
        Node.LayerChanged -= MarkStale;
    }

    internal void MarkStale()
    {
        if (IsRunning) Enqueue();
    }

    /// <summary>Tells the solver how things stand now.</summary>
    internal abstract void Refresh();

    void Enqueue()
    {
        if (IsStale) return;
        IsStale = true;
        Physics.Simulation.Enqueue(this);
    }
}
