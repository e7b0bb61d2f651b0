namespace Pellivane.Services;

/// <summary>Takes named events with parameters.</summary>
public interface IAnalyticsService
{
    /// <summary>Finds out whether events can be kept.</summary>
    Task<DependencyStatus> CheckDependencies();

    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);
}
