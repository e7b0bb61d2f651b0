/*
 * Appends the name of each hook to a list that the test owns, so the order of the entries is the
 * order of the engine's calls.
 */
namespace Pellivane.Engine.Tests;

/// <summary>Writes down every hook that it gets.</summary>
sealed class Probe(List<string> diary, string name = "") : Component
{
    /// <summary>
    /// The probe created last. With several in a scene, earlier ones have to be reached another
    /// way.
    /// </summary>
    public static Probe? instance;

    public int value;
    /// <summary>
    /// Called after the hook is noted, so the entry is there even if the action throws.
    /// </summary>
    public Action? whenCreated, whenStepping, whenFraming;

    protected override void OnCreate()
    {
        instance = this;
        Note("create");
        whenCreated?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    /// <summary>
    /// A value left at 0 is not written.
    /// </summary>
    protected override void OnStart() => Note(value == 0 ? "start" : $"start {value}");

    protected override void OnStep()
    {
        Note("step");
        whenStepping?.Invoke();
    }

    protected override void OnFrame()
    {
        Note("frame");
        whenFraming?.Invoke();
    }

    protected override void OnAnimate() => Note("animate");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    /// <summary>
    /// The flag is not written, so pausing and resuming leave the same entry.
    /// </summary>
    protected override void OnPause(bool paused) => Note("pause");

    protected override void OnQuit() => Note("quit");

    void Note(string hook) => diary.Add(name + hook);
}
