namespace Pellivane.Engine;

/// <summary>An event whose listeners leave by themselves when their component is destroyed.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Raise(0, static (handler, _) => handler());
}

/// <summary>An event that carries a value, and whose listeners leave by themselves when their component is destroyed.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static (handler, value) => handler(value));
}

/// <summary>The list of listeners behind both kinds of signal.</summary>
public abstract class SignalBase<THandler> : ISignal where THandler : Delegate
{
    // Replaced, never changed, so that listeners may come and go while it is being raised.
    (Component? Owner, THandler Handler)[] listeners = [];

    /// <summary>Calls the handler at every raise for as long as the owner lives, active or not; with no owner, for good.</summary>
    public void Listen(Component? owner, THandler handler) => listeners = [.. Living(), (owner, handler)];

    public void Forget(THandler handler) => listeners = [.. Living().Where(listener => !listener.Handler.Equals(handler))];

    public void Clear() => listeners = [];

    private protected void Raise<T>(T value, Action<THandler, T> call)
    {
        var someAreGone = false;
        foreach (var (owner, handler) in listeners)
        {
            if (owner is { IsDestroyed: true }) someAreGone = true;
            else call(handler, value);
        }
        if (someAreGone) listeners = [.. Living()];
    }

    IEnumerable<(Component? Owner, THandler Handler)> Living() => listeners.Where(listener => listener.Owner is not { IsDestroyed: true });
}

/// <summary>A signal of any kind.</summary>
public interface ISignal
{
    /// <summary>Drops every listener.</summary>
    void Clear();
}
