namespace Quiven;

/// <summary>Passes the app's life on as static events, for an ad integration that has no component of its own.</summary>
public sealed class LifecycleRelay : Component
{
    public static event Action? applicationAwakeEvent;

    public static event Action<bool>? applicationPauseEvent;

    public static event Action? applicationDestroyEvent;

    protected override void OnCreate() => applicationAwakeEvent?.Invoke();

    protected override void OnPause(bool paused) => applicationPauseEvent?.Invoke(paused);

    protected override void OnDestroy() => applicationDestroyEvent?.Invoke();
}
