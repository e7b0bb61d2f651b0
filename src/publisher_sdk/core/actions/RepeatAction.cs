namespace Quiven;

/// <summary>Repeats an action with a rest after each run, so that runs never overlap.</summary>
public sealed class RepeatAction(IContinuableAction baseAction, TimeSpan timeSpan) : EndAction(baseAction, timeSpan)
{
    public RepeatAction(Action action, TimeSpan timeSpan) : this(new UnitAction(action), timeSpan) { }

    protected override void Repeat(IFAction action)
    {
        action.Invoke();
        ScheduleNext();
    }
}
