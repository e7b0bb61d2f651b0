namespace Pellivane.Shell;

/// <summary>Finds the scene's component of a type, and remembers it for as long as it lives.</summary>
public abstract class Singleton<T> : Component where T : Component
{
    static T? mIns;

    public static T? Ins => mIns.IsAlive() ? mIns : mIns = World.Find<T>();
}
