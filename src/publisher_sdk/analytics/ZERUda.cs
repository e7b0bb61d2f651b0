/*
 * Routes each report by kind. Ad and level calls hand MessageSender a builder that runs later, so
 * what must belong to the moment of the call is read first and captured. Resource calls add to a
 * sum in ResourceCounter, which makes the messages itself.
 */
namespace Quiven;

/// <summary>The games' door to the publisher's analytics. Counters change at once; messages are built on the pool.</summary>
public sealed class ZERUda : FSingleton<ZERUda>, ILog
{
    public static ILog Log => Instance;

    public void AdsLog(int maxPassedLevel, AdType type, string adWhere)
    {
        // DwhMessage reads this as it is built, so it has to be set before the builder is queued.
        PlayerParams.MaxPassedLevel = maxPassedLevel;
        AdsLog(type, adWhere);
    }

    public void AdsLog(AdType type, string adWhere)
    {
        var now = FTime.CurrentTimeMillis();
        if (type == AdType.Interstitial) PlayerParams.InterstitialAdCount++;
        else PlayerParams.RewardAdCount++;
        LogCall(nameof(AdsLog), type.ToString(), adWhere);
        MessageSender.Instance.EnqueueAfterInit(() => new DwhAdLog(type, adWhere, now));
    }

    public void LevelLog(int level, TimeSpan duration, int wave, string difficulty, LevelStatus status)
    {
        var now = FTime.CurrentTimeMillis();
        // Drops the fraction and stops at the int limits: 12.9 s gives 12, and 3 billion s gives
        // 2147483647 instead of wrapping.
        var seconds = int.CreateSaturating(duration.TotalSeconds);
        LogCall(nameof(LevelLog), level, seconds, wave, difficulty, status.ToString());
        MessageSender.Instance.EnqueueAfterInit(() => new DwhLevelLog(level, seconds, wave, difficulty, status, now));
    }

    public void ResourceLog(int maxPassedLevel, FlowType flowType, string itemType, string itemId, string currency, long amount)
    {
        PlayerParams.MaxPassedLevel = maxPassedLevel;
        ResourceLog(flowType, itemType, itemId, currency, amount);
    }

    public void ResourceLog(FlowType flowType, string itemType, string itemId, string currency, long amount)
    {
        LogCall(nameof(ResourceLog), flowType.ToString(), itemType, itemId, currency, amount);
        ResourceCounter.Instance.Summarize(flowType, itemType, itemId, currency, amount);
    }

    static void LogCall(string name, params object?[] values) =>
        AnalyticLogger.Instance.Info($"ZerUda => {name} {Json.Write(values)}");
}
