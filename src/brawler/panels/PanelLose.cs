/*
 * Shows the hero's level after a defeat and sells the next one, while the other buttons load the
 * fight again or the menu. UpgradePress hands Upgrade and SetUpPanel to the offer button as
 * callbacks. Upgrade raises the saved level, plays its effects and ends in SetUpPanel, so that
 * texts and price follow the new level. The panel keeps no copy of level or price, but reads them
 * from Progress and DataPlayer.
 */
using Quiven;

namespace Obrindel;

/// <summary>After a defeat: home, another try, or an upgrade first.</summary>
public sealed class PanelLose : Component
{
    const string AdLabel = "upgrade_lose";

    public required Figure skeletonGraphic;
    public required Label txtLevelPlayer, txtLevelUpgrade;
    public required OfferButton btnUpgrade;

    public void GoHome() => Scenes.Load(BrawlerGame.MenuSceneName);

    public void Retry()
    {
        GamePlayManager.instance.ShowInterstitialGamePlay();
        Scenes.Load(BrawlerGame.GameSceneName);
        EventAnalytics.instance?.LogEventParams(KeyEvent.ShowReward, KeyParam.GameCraft, "RetryGame");
    }

    public void UpgradePress()
    {
        btnUpgrade.Buy(Upgrade, SetUpPanel);
        EventAnalytics.instance?.LogEventParams(KeyEvent.ShowReward, KeyParam.GameCraft, AdLabel);
    }

    protected override void OnEnable() => SoundManager.instance?.PlayLoseUI();

    protected override void OnStart() => SetUpPanel();

    void SetUpPanel()
    {
        var (level, rows) = (Progress.HeroLevel, DataPlayer.Table.listdataPlayer);
        // Levels count from 1 and rows from 0, so rows[level] belongs to the next level: at level
        // 3 the price comes from rows[3], the fourth row. At the last level that index would lie
        // past the end, hence the early return.
        if (level == rows.Count)
        {
            (txtLevelPlayer.Text, txtLevelUpgrade.Text) = ($"LEVEL{level}", "LEVEL MAX");
            btnUpgrade.SoldOut("MAX");
            return;
        }
        (txtLevelPlayer.Text, txtLevelUpgrade.Text) = ($"LEVEL {level}", $"UPGRADE LEVEL {level + 1}");
        btnUpgrade.Offer(rows[level].CoinUpgrade);
    }

    void Upgrade()
    {
        Progress.HeroLevel++;
        this.PostEvent(EventID.ShowEffectUpgrade);
        SoundManager.instance?.PlayDoneUpgrade();
        skeletonGraphic.Animator.Play(HeroClips.SkinFree);
        skeletonGraphic.Animator.Queue(HeroClips.Idle);
        SetUpPanel();
        QuivenManager.instance?.LogAds(Progress.CurrentLevel, AdType.Reward, KeyParam.GameCraft + AdLabel);
    }
}
