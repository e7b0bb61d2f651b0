namespace Quiven;

/// <summary>An action that adds a condition to another.</summary>
public abstract class ChainAction(IContinuableAction baseAction) : FAction, IContinuableAction
{
    public override Exception? Exception => baseAction.Exception;

    public override bool Done => baseAction.Done;

    public override void Invoke() => baseAction.Invoke();

    public override bool CanInvoke() => baseAction.CanInvoke();
}
