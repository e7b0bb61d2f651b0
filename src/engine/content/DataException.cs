namespace Pellivane.Engine;

/// <summary>A mistake in a content file; the message names the file and, where it can, the line.</summary>
public sealed class DataException(string message) : Exception(message);
