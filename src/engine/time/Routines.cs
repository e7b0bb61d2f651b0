namespace Pellivane.Engine;

/// <summary>Every timed step and delayed call that is waiting, in the order in which they began.</summary>
static class Routines
{
    static readonly List<Routine> Waiting = [];

    public static Routine Start(Component owner, IEnumerable<Wait> steps) => Begin(new(owner.Node, owner, steps, endsWhenInactive: true));

    public static Routine Delay(Node node, Component? owner, Wait wait, Action call) =>
        Begin(new(node, owner, CallAfter(wait, call), endsWhenInactive: false));

    /// <summary>Resumes those whose time or condition has come.</summary>
    public static void ResumeDue()
    {
        Resume(null);
        Waiting.RemoveAll(static routine => routine.IsDone);
    }

    public static void Resume(WaitKind? moment)
    {
        var count = Waiting.Count;
        for (var i = 0; i < count; i++) Waiting[i].Resume(moment);
    }

    static Routine Begin(Routine routine)
    {
        routine.Begin();
        if (!routine.IsDone) Waiting.Add(routine);
        return routine;
    }

    static IEnumerable<Wait> CallAfter(Wait wait, Action call)
    {
        yield return wait;
        call();
    }
}
