namespace Quiven;

/// <summary>Base of a plain object of which the SDK has one, made on first use by whichever thread comes first.</summary>
public abstract class FSingleton<T> where T : FSingleton<T>, new()
{
    static T? instance;
    static object? gate;

    public static T Instance => LazyInitializer.EnsureInitialized(ref instance, ref gate, static () => new T());
}
