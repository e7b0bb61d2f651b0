namespace Pellivane.Playtest;

/// <summary>The app threw, or did not do what a player was waiting for.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
