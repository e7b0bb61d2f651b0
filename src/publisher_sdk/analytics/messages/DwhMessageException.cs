namespace Quiven;

/// <summary>Thrown while a message is built to have it logged as an error and not sent.</summary>
public sealed class DwhMessageException(string message) : FSdkException(message);
