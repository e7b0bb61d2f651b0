using System.Reflection;

namespace Quiven;

/// <summary>Writes one side of the SDK's diagnostics to the app's log, as plain lines under a tag. Any thread may.</summary>
public abstract class QuivenLog<T>(string tag) : FSingleton<T> where T : QuivenLog<T>, new()
{
    // Some lines quote a server's reply, which must not be able to flush the whole log away.
    const int LongestLine = 4000;

    public void Info(object? info) => Log.Info(Line(info));

    public void Warning(object? info) => Unwrap(info, Log.Warning);

    public void Error(object? exception) => Unwrap(exception, Log.Error);

    void Unwrap(object? value, Action<string> write)
    {
        if (value is AggregateException several)
        {
            foreach (var inner in several.InnerExceptions) Unwrap(inner, write);
        }
        else if (value is TargetInvocationException wrapper) Unwrap(wrapper.InnerException, write);
        else write(Line(value));
    }

    string Line(object? value)
    {
        var line = $"[{tag}] {value}";
        return line.Length <= LongestLine ? line : line[..LongestLine] + "...";
    }
}
