using System.Collections;

namespace Quiven;

/// <summary>Flattens a routine that yields routines into one, a step at a time, and catches what any of them throws.</summary>
public abstract class Sequence : IEnumerator
{
    Stack<IEnumerator>? enumerators;

    /// <summary>What the outermost routine yielded last. The values of nested routines stay hidden.</summary>
    public object? Current { get; private set; }

    /// <summary>What stopped the sequence, if anything did.</summary>
    public Exception? Exception { get; private set; }

    public bool Failed => Exception is not null;

    public bool Done => Failed || Enumerators.Count == 0;

    Stack<IEnumerator> Enumerators => enumerators ??= new([Enumerator()]);

    /// <summary>Takes one step of the innermost routine. False once the sequence is done.</summary>
    public bool Advance()
    {
        if (Done) return false;
        try
        {
            var routine = Enumerators.Peek();
            if (routine.MoveNext()) CheckCurrent(routine.Current);
            else if (Enumerators.Pop() is Sequence { Exception: { } failure }) OnException(failure);
        }
        catch (Exception thrown)
        {
            OnException(thrown);
        }
        return true;
    }

    /// <summary>The sequence as a timed step of the engine, one step a frame.</summary>
    public IEnumerable<Wait> Frames()
    {
        while (Advance()) yield return Wait.Frame;
    }

    public void Reset() => enumerators = null;

    bool IEnumerator.MoveNext() => Advance();

    protected abstract IEnumerator Enumerator();

    protected virtual void OnException(Exception exception)
    {
        Exception = new SequenceCancelException();
        CoreLogger.Instance.Warning($"Action cancelled : {exception}");
    }

    void CheckCurrent(object? value)
    {
        if (Enumerators.Count == 1) Current = value;
        if (value is IEnumerator routine) Enumerators.Push(routine);
        else if (value is Wait wait) Enumerators.Push(new YieldInstructionSequence(wait));
    }
}
