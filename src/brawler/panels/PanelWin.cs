using Quiven;

namespace Obrindel;

/// <summary>Pays out the level's coins and offers to double them; after that it leads on or home.</summary>
public sealed class PanelWin : Component
{
    public required Label txtCoinRw;
    public required Button BtnHome, BtnNext, BtnX2RW, BtnNoThanks;

    /// <summary>The level's coins.</summary>
    int c;

    public void GoHome() => Scenes.Load(BrawlerGame.MenuSceneName);

    public void NextLevel()
    {
        GamePlayManager.instance.ShowInterstitialGamePlay();
        this.PostEvent(EventID.GoNextLevel);
    }

    public void X2RewardPress() => MediationAdsManager.instance?.ShowReward(X2RW);

    public void NoThankAndShowNext()
    {
        StopRoutines();
        GamePlayManager.instance.ResetCoinGetFromLevel();
        (BtnX2RW.Visible, BtnNoThanks.Visible, BtnHome.Visible, BtnNext.Visible) = (false, false, true, true);

        var shown = Prefs.GetInt(KeySave.RateShowNum);
        Prefs.SetInt(KeySave.RateShowNum, shown + 1);
        Prefs.Save();
        if (shown % 2 != 0 && Progress.Unlocked > 1) this.PostEvent(EventID.ShowRate);
    }

    protected override void OnEnable() => SoundManager.instance?.PlayWinUI();

    protected override void OnStart()
    {
        this.StartDelayAction(3, unscaleTime: true, BtnNoThanks.Show);
        c = GamePlayManager.instance.coinGetFromLevel;
        Pay(times: 1);
    }

    /// <summary>Pays the level's coins once more; a wallet too full to take them whole is filled, and said to be full.</summary>
    void Pay(int times)
    {
        var fits = PellivaneGameManager.instance.CanTake(goldIn: c);
        CoinManager.AddCoin(c);
        this.PostEvent(EventID.ChangeCoinNum);
        // An ad is not offered for coins that could not all arrive.
        BtnX2RW.Interactable = PellivaneGameManager.instance.CanTake(goldIn: c);
        if (!fits)
        {
            txtCoinRw.Text = PellivaneGameManager.FullNotice;
            Audio.Play(KitSounds.Refuse);
            return;
        }
        txtCoinRw.Text = $"+{c * times}";
        SoundManager.instance?.PlayCoinUI();
        this.PostEvent(EventID.ShowEffectCoin);
    }

    void X2RW()
    {
        Pay(times: 2);
        NoThankAndShowNext();
        QuivenManager.instance?.LogAds(Progress.CurrentLevel, AdType.Reward, "OnGameWin" + KeyParam.GameCraft);
        EventAnalytics.instance?.LogEventParams(KeyEvent.ShowRewardSuccess, KeyParam.GameCraft, "Game Win X2 Reward");
    }
}
