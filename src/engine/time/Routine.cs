/*
 * Runs an iterator of waits piece by piece. Begin runs it at once to its first wait, and Resume
 * carries it on once that wait has come. Both go through Proceed, which stores the wait that IsDue
 * later counts down or asks.
 */
namespace Pellivane.Engine;

/// <summary>A timed step or a delayed call that is under way.</summary>
public sealed class Routine
{
    readonly Node node;
    readonly Component? owner;
    readonly int? era;
    readonly Stack<IEnumerator<Wait>> nesting = new(1);
    Wait wait;
    double left;
    long waitingSince;
    bool stopped;

    internal Routine(Node node, Component? owner, IEnumerable<Wait> steps, bool endsWhenInactive)
    {
        (this.node, this.owner) = (node, owner);
        // Null for a delayed call, which therefore outlives a change of its owner's era.
        era = endsWhenInactive ? owner!.RoutineEra : null;
        stopped = endsWhenInactive && !node.IsActive;
        nesting.Push(steps.GetEnumerator());
    }

    public bool IsDone => stopped || node.IsDestroyed || owner is { IsDestroyed: true } || (era is { } began && began != owner!.RoutineEra);

    public void Stop() => stopped = true;

    /// <summary>Goes on if what it waits for has come. The moment is a step's end, a frame's end, or else the frame's own turn.</summary>
    internal void Resume(WaitKind? moment)
    {
        if (moment is not null && wait.Kind != moment) return;
        try
        {
            // While the node is held IsDue is not called, so the countdown stands still.
            if (!IsDone && !node.IsHeld && (moment is not null || IsDue())) Proceed();
        }
        catch (Exception fault)
        {
            Fail(fault);
        }
    }

    internal void Begin()
    {
        try
        {
            Proceed();
        }
        catch (Exception fault)
        {
            Fail(fault);
        }
    }

    bool IsDue()
    {
        // Three deltas of 0.1f leave about 7e-9 of a 0.3f wait, which would otherwise cost a
        // fourth frame.
        const double Rounding = 1e-6;
        // The frame is tested first, so the one that began the wait takes nothing off it.
        return waitingSince != Time.Frame && wait.Kind switch
        {
            WaitKind.GameTime => (left -= Time.Delta) <= Rounding,
            WaitKind.RealTime => (left -= Time.RealDelta) <= Rounding,
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            _ => false,
        };
    }

    void Proceed()
    {
        while (!IsDone)
        {
            if (!nesting.Peek().MoveNext())
            {
                nesting.Pop();
                // Inner steps that run out hand back to those beneath them; only the outermost end
                // the routine.
                stopped |= nesting.Count == 0;
                continue;
            }
            wait = nesting.Peek().Current;
            (left, waitingSince) = (wait.Length, Time.Frame);
            if (wait.Kind != WaitKind.Steps) return;
            nesting.Push(((IEnumerable<Wait>)wait.Subject!).GetEnumerator());
        }
    }

    void Fail(Exception fault)
    {
        stopped = true;
        Faults.Report(fault, (object?)owner ?? node);
    }
}
