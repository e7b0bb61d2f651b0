/*
 * Fills and opens the win panel when onGameWin is raised, then turns its buttons into a replay,
 * the menu or the next level. A press on Next goes straight on if that level is unlocked, and
 * otherwise opens the unlock panel, where Yes has to buy it first. Both ways end in GoOn, and a
 * replay shares its last step, StartOver. The time shown is the one that TimeControl stores in its
 * own onGameWin listener, so that listener must run before this one.
 */
namespace Vorpane;

/// <summary>The win panel: how the run went, and the ways on from it, with the offer to unlock the next level.</summary>
public sealed class GameWinUi : Component
{
    public required Widget GameWinTable, UnlockTable, achievements;
    public required StageStats stats;
    public required Image ReachGoldImage, nextLevelImage;
    public required Label levelText, unlockText;
    public required Button NextBtn, Yes;
    public required PlayerDead playerDead;
    public required BoundingControl bounding;

    static GameManager Game => GameManager.instance;

    /// <summary>
    /// Worked out afresh from currentLevel at each read, so it moves on as soon as that changes.
    /// </summary>
    static int Next => Game.currentLevel + 1;

    public void OnOpenList()
    {
        SaveVorpaneData.SaveToJson(Game.data);
        Scenes.Load(ObstacleRunGame.MenuSceneName);
        Pressed(SFXSounds.ui_plop);
    }

    public void OnResetGame()
    {
        Game.ResetLevel();
        StartOver();
        Pressed(SFXSounds.ui_start);
    }

    public void OnAchievementShow()
    {
        (GameWinTable.Visible, achievements.Visible) = (false, true);

        // The list tells of the wins just earned in full, and their toast would cover its bottom row.
        Toast.Dismiss();
        Pressed(SFXSounds.ui_pause);
    }

    public void OnAchievementClose()
    {
        (GameWinTable.Visible, achievements.Visible) = (true, false);
        AudioManager.instance.PlaySFXMusic(SFXSounds.ui_plop);
    }

    protected override void OnCreate()
    {
        Game.onGameWin.Listen(this, OnGameWinUiOpen);
        NextBtn.Clicked += OnNextGame;
        Yes.Clicked += OnPressYes;
    }

    static void Pressed(SFXSounds sound)
    {
        AudioManager.instance.PlaySFXMusic(sound);
        Game.ShowInterstitial();
    }

    void OnGameWinUiOpen()
    {
        var row = BounderLevelControl.Of(Game.currentLevel);
        levelText.Text = $"{Game.currentLevel}. {row.Title}";
        stats.Show(row, Game.timeCount, Game.CoinAmount, Game.deadCount);
        ReachGoldImage.Sprite = Game.timeCount == 0 ? Icons.Clock : Medals.Picture(row.MedalFor(Game.timeCount));
        // On the last level Next is LevelCount + 1, so the button goes dead and OnNextGame never
        // asks about a level past the list.
        NextBtn.Interactable = Next <= ObstacleRunGame.LevelCount;

        GameWinTable.Show();
        // In real time, so that a run won during a time slow does not stretch the 0.7 seconds.
        ReachGoldImage.Node.Tween(0, 1, 0.7f, size => ReachGoldImage.Node.Scale = new(size)).Eased(Ease.OutBack).InRealTime();
        Effects.ScreenConfetti();
        AudioManager.instance.rideSource.Stop();
    }

    void OnNextGame()
    {
        if (Game.data.Unlocked(Next)) GoOn();
        else AskToUnlock();
        // Must follow the branch: GoOn has hidden the unlock panel by now, while AskToUnlock has
        // shown it, so its visibility tells which sound fits.
        Pressed(UnlockTable.Visible ? SFXSounds.ui_pause : SFXSounds.ui_start);
    }

    void AskToUnlock()
    {
        unlockText.Text = $"DO YOU WANT TO UNLOCK LEVEL {Next} WITH {Game.data.StarCount(Next)}<size=30> <sprite=0>";
        (nextLevelImage.Sprite, Yes.Interactable) = (MenuArt.Level(Next), Game.data.CanAfford(Next));
        UnlockTable.Show();
    }

    void OnPressYes()
    {
        // A refused purchase leaves the unlock panel open and the level unchanged.
        if (Game.data.Buy(Next)) GoOn();
    }

    void GoOn()
    {
        Game.NextLevel();
        bounding.OnChanGedLevel();
        StartOver();
    }

    void StartOver()
    {
        GameWinTable.Visible = UnlockTable.Visible = false;
        playerDead.NewLevel();
    }
}
