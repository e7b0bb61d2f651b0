/*
 * Fills the menu from saved progress and turns its button presses into fights and upgrades.
 * OnStart draws everything through LoadDataPlayer, then listens for ChooseSkin, which a skin's
 * card posts with its number. An upgrade runs from UpgradePress through OfferButton.Buy to
 * UpgradeAccept, which raises the level, celebrates and draws again; a refusal only draws again.
 */
using Quiven;

namespace Obrindel;

/// <summary>The menu: the hero with his next upgrade, and the ways to the fight, the map, the settings and the skins.</summary>
public sealed partial class CanvasMain : Component
{
    public required Figure skeletonAnimation;
    public required Particles parUpgrade;
    public required Label txtLevelPlayer, txtHpPlayer, txtAtkPlayer;
    public required Label txtLvUpgrade, txtHpUpgrade, txtAtkUpgrade, txtCoinUpgrade;
    public required Label txtLevel;
    public required OfferButton BtnUpgrade;

    public void FightPress()
    {
        // The callback only logs the advert, so the scene is loaded without waiting for it.
        MediationAdsManager.instance?.ShowInters(() => LogAd(AdType.Interstitial));
        Scenes.Load(BrawlerGame.GameSceneName);
    }

    public void UpgradePress() => BtnUpgrade.Buy(UpgradeAccept, LoadDataPlayer);

    protected override void OnStart()
    {
        LoadDataPlayer();
        this.RegisterListener<int>(EventID.ChooseSkin, ChooseSkin);
        MusicManager.instance?.PlayMainMusic(0.3f);
    }

    static void LogAd(AdType type, string label = "") =>
        QuivenManager.instance?.LogAds(LevelGamePellivane.Obrindel(), type, KeyParam.GameCraft + label);

    void LoadDataPlayer()
    {
        // Hero levels count from 1 and rows from 0: at level 3 the present figures are in rows[2]
        // and the next in rows[3]. When level equals rows.Count there is no next row to read.
        var (level, rows) = (Progress.HeroLevel, DataPlayer.Table.listdataPlayer);
        (txtLevelPlayer.Text, txtHpPlayer.Text, txtAtkPlayer.Text) = ($"Lv {level}", $"{rows[level - 1].Hp}", $"{rows[level - 1].Atk}");
        if (level == rows.Count)
        {
            txtLvUpgrade.Text = txtHpUpgrade.Text = txtAtkUpgrade.Text = txtCoinUpgrade.Text = "Max";
            BtnUpgrade.SoldOut("Max");
        }
        else
        {
            var next = rows[level];
            (txtLvUpgrade.Text, txtHpUpgrade.Text, txtAtkUpgrade.Text) = ($"Lv {level + 1}", $"{next.Hp}", $"{next.Atk}");
            txtCoinUpgrade.Text = $"{next.CoinUpgrade}";
            BtnUpgrade.Offer(next.CoinUpgrade);
        }
        // The level that the fight button starts, which after a replay or a round of the whole game is not the furthest open.
        txtLevel.Text = $"Level {Progress.CurrentLevel}";
        ChangeSkinUI(DataSkins.CurrentNumber);
    }

    void UpgradeAccept()
    {
        // The level must rise before LoadDataPlayer runs, which then offers the next price against
        // the coins that are left.
        Progress.HeroLevel++;
        Celebrate();
        LoadDataPlayer();
        LogAd(AdType.Reward, "upgrade_main");
    }

    void Celebrate()
    {
        parUpgrade.Stop();
        parUpgrade.Play();
        SoundManager.instance?.PlayDoneUpgrade();
        skeletonAnimation.Animator.Play(HeroClips.SkinFree);
        skeletonAnimation.Animator.Queue(HeroClips.Idle, delay: 1);
    }
}
