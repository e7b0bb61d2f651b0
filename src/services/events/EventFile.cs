/*
 * Writes each event as one JSON object with its time, service, name and parameters.
 * LocalAttribution shares the file through the static Append, and the service field tells the two
 * apart.
 */
using System.Text.Json;

namespace Pellivane.Services;

/// <summary>Keeps analytics events in events.jsonl, a line of JSON each.</summary>
sealed class EventFile : IAnalyticsService
{
    static readonly RollingFile Lines = new("events.jsonl");

    public Task<DependencyStatus> CheckDependencies() =>
        Task.FromResult(Directory.Exists(DataFolder.Path) ? DependencyStatus.Available : DependencyStatus.NoDataFolder);

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters) =>
        Append("analytics", name, parameters);

    public static void Append(string service, string name, params ReadOnlySpan<(string Name, object Value)> values)
    {
        var parameters = new OrderedDictionary<string, object>();
        // Parameters keep the caller's order, and a repeated name keeps its last value: level 3
        // and then level 4 is written as level 4.
        foreach (var (key, value) in values) parameters[key] = value;
        Lines.Append(JsonSerializer.Serialize(new { time = Time.UtcNow, service, @event = name, parameters }));
    }
}
