namespace Quiven;

/// <summary>Runs a routine that yields anything: nothing for a frame, an engine wait, or another routine.</summary>
public sealed class SequenceWrap(IEnumerator<object?> enumerator, Action<Exception>? ifDropOut = null)
    : SeqWrap<object?>(enumerator, ifDropOut);
