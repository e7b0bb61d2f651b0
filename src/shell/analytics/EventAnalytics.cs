/*
 * Forwards each event to the platform's analytics service with a single name and value pair, as
 * text or as a whole number. The dependency check begun at start only logs a failure; sending an
 * event does not wait for it.
 */
namespace Pellivane.Shell;

/// <summary>Sends the games' events to the analytics service.</summary>
public sealed class EventAnalytics : PersistentManager<EventAnalytics>
{
    public void LogEventParams(string eventName, string parameterName, string parameterValue) =>
        Platform.Analytics.LogEvent(eventName, (parameterName, parameterValue));

    public void LogEventParams(string eventName, string parameterName, int parameterValue) =>
        Platform.Analytics.LogEvent(eventName, (parameterName, parameterValue));

    protected override void OnStart() => Platform.Analytics.CheckDependencies().ContinueWith(
        check =>
        {
            if (check.Result != DependencyStatus.Available)
                Log.Error($"Could not resolve all analytics dependencies: {check.Result}");
        },
        TaskScheduler.Default);
}
