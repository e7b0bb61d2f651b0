namespace Quiven;

/// <summary>What a game reports to the publisher. A call returns at once, never throws, and may precede start-up.</summary>
public interface ILog
{
    void AdsLog(int maxPassedLevel, AdType type, string adWhere);

    void LevelLog(int level, TimeSpan duration, int wave, string difficulty, LevelStatus status);

    void ResourceLog(int maxPassedLevel, FlowType flowType, string itemType, string itemId, string currency, long amount);
}
