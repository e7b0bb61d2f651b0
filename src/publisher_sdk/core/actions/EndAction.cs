namespace Quiven;

/// <summary>An action that runs another again and again, the first time at once. Nothing can wrap it.</summary>
public abstract class EndAction(IContinuableAction baseAction, TimeSpan timeSpan) : FAction
{
    long invokableTime = FTime.CurrentTimeMillis();
    volatile bool cancel;

    /// <summary>The period. A change counts from the next time the action schedules itself.</summary>
    public TimeSpan TimeSpan { get; set; } = timeSpan;

    public override Exception? Exception => baseAction.Exception;

    public override bool Done => baseAction.Done;

    public void Cancel() => cancel = true;

    public override bool CanInvoke() => FTime.CurrentTimeMillis() >= invokableTime && baseAction.CanInvoke();

    public override void Invoke()
    {
        if (!cancel) Repeat(baseAction);
    }

    /// <summary>Runs the action and calls <see cref="ScheduleNext"/>, in either order.</summary>
    protected abstract void Repeat(IFAction action);

    protected void ScheduleNext()
    {
        invokableTime = FTime.CurrentTimeMillis() + (long)TimeSpan.TotalMilliseconds;
        Schedule();
    }
}
