namespace Pellivane.Shell;

/// <summary>
/// A manager that lasts the whole run. The hub brings one each time it is loaded; all but the first destroy themselves.
/// </summary>
public abstract class PersistentManager<T> : Component where T : PersistentManager<T>
{
    public static T? instance;

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            Node.Destroy();
            return;
        }
        instance = (T)this;
        Node.KeepAcrossScenes();
        OnRegistered();
    }

    /// <summary>Once, on the manager that stays.</summary>
    protected virtual void OnRegistered() { }
}
