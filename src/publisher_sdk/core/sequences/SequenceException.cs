namespace Quiven;

/// <summary>A failure of a sequence.</summary>
public class SequenceException(string message) : FSdkException(message);
