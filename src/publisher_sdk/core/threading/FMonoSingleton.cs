namespace Quiven;

/// <summary>Base of a component of which the SDK has one, on the SDK's own object unless a scene brought one first.</summary>
public abstract class FMonoSingleton<T> : Component where T : FMonoSingleton<T>, new()
{
    static T? instance;

    public static T Instance => instance ??= QuivenMain.Instance.AddIfNotExist<T>();

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        if ((instance ??= (T)this) != this) Remove();
    }
}
