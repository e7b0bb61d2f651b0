using Quiven;

namespace Lumiqo;

// A video buys a way back to the last checkpoint, and every third run may end in an interstitial.
public sealed partial class GameManager
{
    const int RunsBetweenAds = 3;
    const float BlinkSeconds = 0.8f;

    public void CheckPointRestartGame()
    {
        MediationAdsManager.instance?.ShowReward(OnRewardedSucced, OnRewardedFailed);
        LogEvent(KeyEvent.ShowReward, "OnClickReward");
    }

    public void ShowInstertitial()
    {
        if (adCounts % RunsBetweenAds == 0) MediationAdsManager.instance?.ShowInters(ShowSuccess);
    }

    /// <summary>The level goes on as it was left, and the state stays a loss until the next tap.</summary>
    void OnRewardedSucced()
    {
        blackCanvas.Show();
        After(BlinkSeconds, blackCanvas.Hide);
        checkPointCanvas.Hide();
        player.Position = checkPointObj!.Position;
        mainCamera.Position = player.Position + CameraSmooth.Offset();
        onRestartCheckPoint.Raise();
        StandHero();
        UICanvas.Show();
        LogEvent(KeyEvent.ShowRewardSuccess, "OnRewardSuccess");
    }

    static void OnRewardedFailed() => LogEvent(KeyEvent.ShowRewardFail, "OnRewardFail");

    void ShowSuccess()
    {
        adCounts = 0;
        QuivenManager.instance?.LogAds(LevelGamePellivane.JetPackLevel(), AdType.Interstitial, KeyParam.GameJetPack);
    }
}
