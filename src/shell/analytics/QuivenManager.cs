using Quiven;

namespace Pellivane.Shell;

/// <summary>Hands level results and ad views to the publisher SDK.</summary>
public sealed class QuivenManager : PersistentManager<QuivenManager>
{
    public readonly LevelStatus pass = LevelStatus.Pass;
    public readonly LevelStatus fail = LevelStatus.Fail;

    public void LogLevel(int level, TimeSpan duration, int wave, string difficulty, LevelStatus status)
    {
        ZERUda.Log.LevelLog(level, duration, wave, difficulty, status);
        if (status == pass) AttributionManager.instance?.AD_PostEvent_level_achieved();
        else AttributionManager.instance?.AD_PostEvent_level_fail();
    }

    public void LogAds(int maxPassedLevel, AdType type, string adWhere) => ZERUda.Log.AdsLog(maxPassedLevel, type, adWhere);

    /// <summary>The SDK starts itself as the app loads; this is its second chance if that failed.</summary>
    protected override void OnStart() => QuivenMain.Init();
}
