namespace Quiven;

/// <summary>Marks a sequence that was stopped by an exception in one of its routines.</summary>
public sealed class SequenceCancelException() : SequenceException("Sequence stopped on request");
