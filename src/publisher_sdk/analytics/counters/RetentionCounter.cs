namespace Quiven;

/// <summary>Reports the first start of each calendar day.</summary>
public sealed class RetentionCounter : IFInit
{
    public static DateTime FirstLoginDate => PlayerParams.FirstLoginDate;

    /// <summary>Whole days from the day of the first run to today.</summary>
    public static int Retention => Math.Max(0, (FTime.Now.Date - FirstLoginDate).Days);

    /// <summary>Whether today is a later day than that of the last start.</summary>
    public static bool RetentionChanged => FTime.Now.Date > (LatestStart is { } latest ? FTime.LocalDate(latest) : FirstLoginDate);

    static DateTimeOffset? LatestStart => FData.Instance.GetOrDefault<DateTimeOffset?>(DataKeys.LatestDate, null);

    public IEnumerator<object?> Init()
    {
        var now = FTime.CurrentTimeMillis();
        var sender = MessageSender.Instance;
        FData.Instance.Compute<DateTimeOffset>(DataKeys.LatestDate, (startedBefore, _) =>
        {
            if (!startedBefore || RetentionChanged)
                sender.EnqueueAfterInit(() => new DwhRetentionLog(Retention, FTime.DateToString(FirstLoginDate), now));
            return FTime.Now;
        });
        yield return null;
    }
}
