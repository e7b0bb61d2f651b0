namespace Quiven;

/// <summary>The demo panel's actions, each of which sends one sample report. No scene of the game has it.</summary>
public sealed class TestScript : Component
{
    public void BtnResourceLog() => ZERUda.Log.ResourceLog(1, FlowType.Source, "campaign_dropingame", "startgame", "gold", 186);

    public void BtnLevelLog() => ZERUda.Log.LevelLog(1, TimeSpan.FromSeconds(154), 3, "normal", LevelStatus.Fail);

    public void BtnAdsLog() => ZERUda.Log.AdsLog(1, AdType.Reward, "Revive_Player");
}
