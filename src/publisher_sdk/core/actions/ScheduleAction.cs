namespace Quiven;

/// <summary>Repeats an action on a steady beat, however long each run takes.</summary>
public sealed class ScheduleAction(IContinuableAction baseAction, TimeSpan timeSpan) : EndAction(baseAction, timeSpan)
{
    protected override void Repeat(IFAction action)
    {
        ScheduleNext();
        action.Invoke();
    }
}
