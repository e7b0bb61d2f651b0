namespace Pellivane.Engine;

/// <summary>Copies the log to log.txt in the data folder.</summary>
static class LogFile
{
    static readonly RollingFile File = new("log.txt");

    public static void Start() => Log.Written += Write;

    public static void Stop() => Log.Written -= Write;

    static void Write(LogLevel level, string line) => File.Append($"{Time.LocalNow:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {line}");
}
