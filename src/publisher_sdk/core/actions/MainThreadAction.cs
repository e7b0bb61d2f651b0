namespace Quiven;

/// <summary>Runs a callback on the main thread: at once when already there, otherwise on the next frame.</summary>
public sealed class MainThreadAction(Action action) : ChainAction(new UnitAction(action))
{
    public override void Invoke()
    {
        if (QuivenMain.MainThreadId == Environment.CurrentManagedThreadId) base.Invoke();
        else QuivenMain.Instance.OnUpdate += InvokeOnce;
    }

    void InvokeOnce(object? sender, EventArgs args)
    {
        base.Invoke();
        QuivenMain.Instance.OnUpdate -= InvokeOnce;
    }
}
