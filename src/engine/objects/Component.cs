namespace Pellivane.Engine;

/// <summary>
/// One rule or ability of a node. The engine calls the hooks that a component overrides. An exception in a hook is
/// logged and the frame goes on. A static field of a component's own class that points at it is cleared when it is destroyed.
/// </summary>
public abstract partial class Component
{
    bool enabled = true;
    bool created;

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch. Switching it off stops its hooks but not its timed steps.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null) Sync();
        }
    }

    /// <summary>Whether it is enabled and its node is active.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The lists of <see cref="Lifecycle"/> that it stands in.</summary>
    internal Hook Listed { get; set; }

    /// <summary>Goes up whenever its timed steps are stopped; a step that began under an earlier count is over.</summary>
    internal int RoutineEra { get; private set; }

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Remove() => Lifecycle.Doom(this);

    /// <summary>Starts a timed step. It runs at once up to its first wait, and ends when the node is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routines.Start(this, steps);

    /// <summary>Calls back after a while, even if the node is deactivated meanwhile, but not once it is destroyed.</summary>
    public Routine After(float seconds, Action call, bool realTime = false) =>
        Routines.Delay(Node, this, realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds), call);

    /// <summary>Ends every timed step that <see cref="Run"/> started on this component.</summary>
    public void StopRoutines() => RoutineEra++;

    /// <summary>Once, when its node is first active and the whole template stands.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first step or frame; values set right after spawning are there by now.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before every physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after timed steps and tweens: the turn of animations.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Every frame, after animations: the turn of particles and trails.</summary>
    protected virtual void OnEmit() { }

    /// <summary>Every frame, when all has moved: the turn of cameras.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>When the app goes to the background (true) or comes back (false).</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    internal void Attach(Node node)
    {
        if (Node is not null) throw new InvalidOperationException($"This {GetType().Name} is already on \"{Node}\".");
        Node = node;
        Sync();
    }

    /// <summary>Catches up with its own switch and its node's activity.</summary>
    internal void Sync()
    {
        if (IsDestroyed) return;
        if (Node.IsActive && !created)
        {
            created = true;
            Call(Hook.Create);
        }
        if (!Node.IsActive) StopRoutines();
        if (IsRunning == (enabled && Node.IsActive)) return;

        IsRunning = !IsRunning;
        if (IsRunning) Lifecycle.Enlist(this);
        Call(IsRunning ? Hook.Enable : Hook.Disable);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Enabled = false;
        IsDestroyed = true;
        StopRoutines();
        if (created) Call(Hook.Destroy);
        ComponentClass.Of(this).ClearStatics(this);
        Node.Detach(this);
    }

    internal void Call(Hook hook, bool flag = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.Step: OnStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.Emit: OnEmit(); break;
                case Hook.AfterFrame: OnAfterFrame(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: HasStarted = true; OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause: OnPause(flag); break;
                case Hook.Focus: OnFocus(flag); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception fault)
        {
            Faults.Report(fault, this);
        }
    }

    public override string ToString() => $"{GetType().Name} on \"{Node}\"";
}
