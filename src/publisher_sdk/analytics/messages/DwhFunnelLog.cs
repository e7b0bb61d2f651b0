namespace Quiven;

/// <summary>The player reached a step of a funnel. Steps are numbered by priority from 0, and each is taken once.</summary>
public sealed class DwhFunnelLog : DwhMessage
{
    public readonly string action, funnelName;
    public readonly int priority;

    /// <summary>The day on which the player entered the funnel.</summary>
    public readonly string funnelDay;

    public DwhFunnelLog(string? funnelName, string? action, int priority, long now) : base(now)
    {
        this.action = CheckString(action, nameof(action), 200);
        this.funnelName = CheckString(funnelName, nameof(funnelName), 200);
        this.priority = CheckNonNegative(priority, nameof(priority));

        var data = FData.Instance;
        if (priority != 0 && !data.HasKey(StepKey(priority - 1)))
            Illogical($"Funnel {funnelName} not created in order in this device instance");
        data.Compute<DateTime>(StepKey(priority), (joined, _) =>
        {
            if (joined) Illogical($"This device already joined the funnel {funnelName} of the priority {priority}");
            return FTime.Now.UtcDateTime;
        });

        var midnight = new DateTimeOffset(FTime.Now.Date, FTime.Now.Offset);
        funnelDay = FTime.DateToString(FTime.LocalDate(data.GetOrSet(StepKey(0), midnight.UtcDateTime)));
    }

    public override string GetAPI() => "/funnel-log";

    string StepKey(int step) => funnelName + step;

    static void Illogical(string why) => AnalyticLogger.Instance.Error($"Dwh Log invalid logic : {why}");
}
