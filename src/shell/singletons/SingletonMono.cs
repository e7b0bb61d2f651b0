namespace Pellivane.Shell;

/// <summary>A component of which a scene has one, made when it is first asked for.</summary>
public abstract class SingletonMono<T> : Component where T : Component, new()
{
    static readonly Lock syncRoot = new();
    static T? instance;

    public static T Instance
    {
        get
        {
            lock (syncRoot)
            {
                if (!instance.IsAlive()) instance = World.Find<T>() ?? World.Add(new(typeof(T).Name)).Add(new T());
                return instance;
            }
        }
    }

    /// <summary>Whether there is none; asking makes none.</summary>
    public static bool IsNull => !instance.IsAlive();

    protected override void OnCreate()
    {
        if (instance.IsAlive() && !ReferenceEquals(instance, this)) Node.Destroy();
        else instance = this as T;
    }
}
