namespace Pellivane.Shell;

/// <summary>
/// A component that is spawned from the template "Managers/" + its class name when first asked for, and then kept.
/// </summary>
public abstract class SingletonMonoDontDestroy<T> : Component where T : Component
{
    static readonly Lock _lock = new();
    static T? _instance;
    static bool applicationIsQuitting;

    public string className = "";

    /// <summary>None once any of them has been destroyed, so that the app's last moments do not bring one back.</summary>
    public static T? Instance
    {
        get
        {
            lock (_lock)
            {
                if (applicationIsQuitting) return null;
                if (!_instance.IsAlive()) _instance = World.Find<T>() ?? Spawn();
                return _instance;
            }
        }
    }

    public string GetClassName() => className;

    protected override void OnDestroy() => applicationIsQuitting = true;

    static T? Spawn()
    {
        if (Templates.Find($"Managers/{typeof(T).Name}")?.Spawn(default) is not { } node) return null;
        node.Name = $"(singleton) {typeof(T).Name}";
        node.KeepAcrossScenes();
        return node.Get<T>();
    }
}
