namespace Quiven;

/// <summary>Holds an action back until the SDK has started.</summary>
public sealed class WaitInit(IContinuableAction baseAction) : ChainAction(baseAction)
{
    public WaitInit(Action action) : this(new UnitAction(action)) { }

    public override bool CanInvoke() => QuivenMain.InitComplete && base.CanInvoke();
}
