namespace Quiven;

/// <summary>The player came back, so many days after the first run.</summary>
public sealed class DwhRetentionLog(int day, string localDate, long now) : DwhMessage(now)
{
    public readonly int day = day;

    /// <summary>The day of the first run, not today.</summary>
    public readonly string localDate = localDate;

    public override string GetAPI() => "/retention-log";
}
