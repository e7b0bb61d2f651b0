namespace Quiven;

/// <summary>Reports the length of each stretch in the foreground when it ends.</summary>
public sealed class PlayTimeCounter : IFInit
{
    long startTime;

    /// <summary>When this run began, in Unix seconds.</summary>
    public static long SessionStartTime { get; private set; }

    public IEnumerator<object?> Init()
    {
        startTime = SessionStartTime = FTime.CurrentTimeSec();
        QuivenMain.Instance.OnGameStop += (_, _) => Report();
        QuivenMain.Instance.OnGameContinue += (_, _) => startTime = FTime.CurrentTimeSec();
        yield return null;
    }

    void Report()
    {
        var seconds = (int)(FTime.CurrentTimeSec() - startTime);
        new DwhSessionLog(seconds, "USER_TOTAL_TIME", FTime.CurrentTimeMillis()).Wrap().SendOnNewThread();
        AnalyticLogger.Instance.Info($"Current session time : {seconds}");
    }
}
