namespace Quiven;

/// <summary>A piece of background work. It keeps its failure instead of throwing it.</summary>
public interface IFAction
{
    /// <summary>What ended the last run, if it failed.</summary>
    Exception? Exception { get; }

    /// <summary>Whether the last run finished without error.</summary>
    bool Done { get; }

    void Invoke();

    bool CanInvoke();
}
