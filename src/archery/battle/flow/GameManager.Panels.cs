using Quiven;

namespace Tesmarin;

// The panels that interrupt the battle. Time runs on behind them, but nobody may shoot.
public sealed partial class GameManager
{
    public required GameWin GameWinUI;
    public required Widget gameWin, gameLost, setting, settingBtn, shop, hearlthBar;

    /// <summary>The part of the HUD that the win panel hides.</summary>
    public required Widget skin;

    /// <summary>The burst with which the win panel opens.</summary>
    public required Widget reward;

    /// <summary>The win panel is up.</summary>
    bool isGameWinPlayerAttack;

    bool isShopAndSettin;

    /// <summary>These outlast the win panel and the settings by a moment, so that closing one shoots nothing.</summary>
    bool isCheckBtn, isCheckSetting;

    public bool FoesMayShoot => !(isGameWinPlayerAttack || isShopAndSettin || isLost);

    public bool PlayerMayShoot => FoesMayShoot && !(isCheckWin || isCheckSetting || isCheckBtn);

    /// <summary>Goes on from the win panel, with its bonus.</summary>
    public void Next()
    {
        AudioManager.instance.AudioBtn();
        (gameWin.Visible, hearlthBar.Visible, skin.Visible, isGameWinPlayerAttack) = (false, true, true, false);
        coinValue += bonus;
        After(0.1f, () => isCheckBtn = false);
        ShowLevelInStage();
    }

    public void Lose()
    {
        isLost = true;
        QuivenManager.instance?.LogLevel(currentLevel, TimeSpan.Zero, 0, KeyParam.GameArcher, LevelStatus.Fail);
        After(1.5f, () => (setting.Visible, shop.Visible, gameLost.Visible) = (false, false, true));
    }

    public void Setting()
    {
        AudioManager.instance.AudioBtn();
        isShopAndSettin = isCheckSetting = true;
        ShowSettings(true);
    }

    /// <summary>Closes the settings.</summary>
    public void back()
    {
        AudioManager.instance.AudioBtn();
        isShopAndSettin = false;
        ShowSettings(false);
        After(0.5f, () => isCheckSetting = setting.Visible);
    }

    public void CoinShop()
    {
        AudioManager.instance.AudioBtn();
        shop.Visible = isShopAndSettin = true;
    }

    public void BackShop() => shop.Visible = isShopAndSettin = false;

    public static void Menu() => Leave(ArcheryGame.MenuSceneName);

    public static void Replay() => Leave(ArcheryGame.BattleSceneName);

    static void Leave(string scene)
    {
        AudioManager.instance.AudioBtn();
        Scenes.Load(scene);
    }

    void ShowSettings(bool shown) => (setting.Visible, settingBtn.Visible, hearlthBar.Visible) = (shown, !shown, !shown);

    /// <summary>Opens the win panel.</summary>
    void NextLevel()
    {
        AudioManager.instance.AudioWin();
        isCheckBtn = isGameWinPlayerAttack = true;
        (gameWin.Visible, reward.Visible, hearlthBar.Visible, skin.Visible) = (true, true, false, false);
        bonus = Dice.Range(50, 100) * (healthBarTotal.maxHealth / 25);
        GameWinUI.ShowUI(bonus);
        After(1.5f, reward.Hide);
    }
}
