namespace Obrindel;

/// <summary>The settings in the middle of a fight, which stands still behind them.</summary>
public sealed class PanelPause : PanelSetting
{
    public void HomePress()
    {
        Scenes.Load(BrawlerGame.MenuSceneName);
        Time.Scale = 1;
    }

    public void ContinuePress()
    {
        GamePlayManager.instance.ShowInterstitialGamePlay();
        ClosePanel();
        Time.Scale = 1;
    }

    protected override void OnEnable() => Time.Scale = 0;
}
