/*
 * Drives a run of the tank duel from level to level. OnStart writes the starting values to the
 * preferences and loads level 1. A win, reported through SetWinGame, starts NextLevel, which
 * replaces the level in levelObj until Load runs out of levels and ends the run; OnGameLose ends
 * it sooner. The result flags live in boolManager, shared with tanks and boxes, and isCheckWin
 * must be set there before SetWinGame is called, or no win follows.
 */
using Quiven;

namespace Brastel;

/// <summary>One run: from level 1 until the player's tank is destroyed or the last enemy is.</summary>
public sealed partial class GameManager : Component
{
    public static GameManager instace = null!;

    public readonly Signal onGameWin = new();
    public readonly BoolManager boolManager = new();

    public required LevelManager levelManager;
    public required UIManager uiManager;
    public required CameraRig cameraRig;
    public required Widget shopTank, gameLost, gameWin, gameWinEnd;

    public Node? levelObj;
    public int currentLevel;
    public int score;

    /// <summary>Wins and losses so far; every second one may be followed by an ad.</summary>
    int adCount;

    /// <summary>The present win is being seen to.</summary>
    bool isCheckWin;

    /// <summary>Whether the level has been won or lost. The first result stands.</summary>
    public bool IsDecided => boolManager.isCheckWin || boolManager.isCheckLost;

    static int coin
    {
        get => PellivaneGameManager.instance.GoldCount;
        set => PellivaneGameManager.instance.GoldCount = value;
    }

    public void SetWinGame()
    {
        adCount++;
        // The shared flag says that the level is won, the private one that this win is already
        // being handled. NextLevel clears both about 0.55 seconds later, so repeated calls
        // meanwhile cannot load a second level.
        if (!boolManager.isCheckWin || isCheckWin) return;
        isCheckWin = true;
        gameWin.Show();
        Run(NextLevel());
        onGameWin.Raise();

        // The mark is read before it is set, so LogLevel reports only the first pass of a level.
        // currentLevel still names the level just won, because NextLevel waits before loading.
        if (Prefs.GetInt(PrefKeys.Passed(currentLevel)) != 1) LogLevel(LevelStatus.Pass);
        Prefs.SetInt(PrefKeys.Passed(currentLevel), 1);
        EventAnalytics.instance?.LogEventParams(KeyEvent.Level_Complete, KeyParam.GameBrastel, $"{currentLevel}Pass");
    }

    public void OnGameLose()
    {
        adCount++;
        boolManager.isCheckLost = true;
        EndRun(gameLost);
        LogLevel(LevelStatus.Fail);
        EventAnalytics.instance?.LogEventParams(KeyEvent.Level_Fail, KeyParam.GameBrastel, $"{currentLevel}Fail");
    }

    public void AddScore(int scores) => uiManager.ShowScore(score += scores);

    public void AddCoin(int coins) => UIManager.SaveCoin(coin += coins);

    public void ShowInterstitial()
    {
        if (adCount % 2 == 0) MediationAdsManager.instance?.ShowInters(ShowSuccess, null);
    }

    public void Shop()
    {
        AudioManager.instance.AudioBtn();
        gameLost.Hide();
        shopTank.Show();
    }

    public void CloseShop()
    {
        AudioManager.instance.AudioBtn();
        shopTank.Hide();
        gameLost.Show();
    }

    public void RePlay() => Leave(TankGame.BattleSceneName);

    public void Home() => Leave(TankGame.MenuSceneName);

    protected override void OnCreate() => instace ??= this;

    protected override void OnStart()
    {
        // Takes the selected tank's strength, from 3 to 10, as the hit points that the run starts
        // with.
        Prefs.SetInt(PrefKeys.HitPoints, Arsenal.Tanks[Arsenal.SelectedTank].Strength);
        Prefs.SetFloat(PrefKeys.Health, 1);
        Prefs.SetInt(PrefKeys.EnemyHitPoints, 2);
        Prefs.SetInt(PrefKeys.EnemyDamage, 1);
        uiManager.ShowScore(score);
        uiManager.ShowHightScore(Prefs.GetInt(PrefKeys.BestScore));
        Load(1);
        Run(setDelayItemps());
    }

    static void ShowSuccess() => QuivenManager.instance?.LogAds(LevelGamePellivane.Brastel(), AdType.Interstitial, KeyParam.GameBrastel);

    static void Leave(string scene)
    {
        AudioManager.instance.AudioBtn();
        Scenes.Load(scene);
    }

    IEnumerable<Wait> NextLevel()
    {
        yield return Wait.Seconds(0.25f);
        AudioManager.instance.AudioGameWin();
        levelObj?.Destroy();
        Load(currentLevel + 1);

        yield return Wait.Seconds(0.3f);
        boolManager.isCheckWin = isCheckWin = false;
        gameWin.Hide();
    }

    void Load(int level)
    {
        currentLevel = level;
        levelObj = levelManager.LoadLevel(level);
        if (level <= TankGame.LevelCount)
        {
            uiManager.ShowLevel(level);
            return;
        }
        // Templates exist for levels 1 to 20, so after a win on level 20, Load(21) leaves levelObj
        // null. That also ends the box loop in setDelayItemps.
        EndRun(gameWinEnd);
        Effects.ScreenConfetti();
    }

    void EndRun(Widget panel)
    {
        uiManager.ShowScoreLost(score);
        // An equal score leaves the stored best as it is.
        if (score > Prefs.GetInt(PrefKeys.BestScore)) UIManager.SaveHightScore(score);
        panel.Show();
    }

    void LogLevel(LevelStatus status) => QuivenManager.instance?.LogLevel(currentLevel, TimeSpan.Zero, 0, KeyParam.GameBrastel, status);
}
