namespace Quiven;

/// <summary>An action that does the work itself, and may always run.</summary>
public abstract class StartAction : FAction, IContinuableAction
{
    volatile Exception? exception;
    volatile bool isDone;

    public override Exception? Exception => exception;

    public override bool Done => isDone;

    public override bool CanInvoke() => true;

    public override void Invoke()
    {
        try
        {
            exception = Attempt();
        }
        catch (Exception thrown)
        {
            exception = thrown;
        }
        isDone = exception is null;
    }

    /// <summary>Does the work. A failure may be returned or thrown.</summary>
    protected abstract Exception? Attempt();
}
