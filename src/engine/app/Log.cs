namespace Pellivane.Engine;

/// <summary>The app's log, which any thread may write to.</summary>
public static class Log
{
    /// <summary>Raised on the writer's own thread.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Whether <see cref="Debug"/> lines are kept.</summary>
    public static bool Verbose { get; internal set; }

    /// <summary>A per-frame or diagnostic line.</summary>
    public static void Debug(string line)
    {
        if (Verbose) Written?.Invoke(LogLevel.Debug, line);
    }

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public static void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);
}

public enum LogLevel { Debug, Info, Warning, Error }
