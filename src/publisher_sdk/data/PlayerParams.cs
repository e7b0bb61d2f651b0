namespace Quiven;

/// <summary>The player's counters and A/B group, as every message and the remote configuration's request tell them.</summary>
public static class PlayerParams
{
    static string? abTestVariable, abTestValue;
    static int sessionId = -1;

    /// <summary>The highest level passed in any game. It only grows.</summary>
    public static int MaxPassedLevel
    {
        get => Data.GetOrSet(DataKeys.MaxLevel, 0);
        set => Data.Compute<int>(DataKeys.MaxLevel, (_, stored) => Math.Max(stored, value));
    }

    public static int InterstitialAdCount
    {
        get => Data.GetOrSet(DataKeys.InterstitialAdCount, 0);
        set => Data.Save(DataKeys.InterstitialAdCount, value);
    }

    public static int RewardAdCount
    {
        get => Data.GetOrSet(DataKeys.RewardAdCount, 0);
        set => Data.Save(DataKeys.RewardAdCount, value);
    }

    /// <summary>The number of this run, from 1. The first read of a run counts it.</summary>
    public static int SessionId =>
        Data.Compute<int>(DataKeys.SessionCount, (_, runs) => sessionId < 0 ? sessionId = runs + 1 : sessionId);

    public static string AccountID => Data.GetOrDefault(DataKeys.AccountId, FDeviceInfo.DeviceId);

    /// <summary>The local day of the first run.</summary>
    public static DateTime FirstLoginDate =>
        FTime.LocalDate(Data.GetOrDefault(DataKeys.FirstLoginDate, FDeviceInfo.FirstLogInDateTime));

    /// <summary>The name of the A/B test that the player is in.</summary>
    public static string AbTestingVariable => abTestVariable ?? KeepForTheRun(ref abTestVariable, QuivenConfig.RunningAbTesting);

    /// <summary>The values under test, as in "color:red_speed:2".</summary>
    public static string AbTestingValue => abTestValue ?? KeepForTheRun(
        ref abTestValue, string.Join('_', QuivenConfig.TestingConfigs.Select(item => $"{item.Name}:{item.ValueText()}")));

    static FData Data => FData.Instance;

    // A run reports one group throughout, even when the pull moves the player to another.
    static string KeepForTheRun(ref string? kept, string? text) =>
        string.IsNullOrEmpty(text) ? "" : Interlocked.CompareExchange(ref kept, text, null) ?? text;
}
