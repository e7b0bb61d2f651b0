using Quiven;

namespace Vorpane;

/// <summary>Lasts for the whole visit: places the levels, counts a run, and tells everything else when it is lost or won.</summary>
public sealed class GameManager : PersistentManager<GameManager>
{
    /// <summary>There for the whole visit, from the loading scene on.</summary>
    public static new GameManager instance => PersistentManager<GameManager>.instance!;

    /// <summary>Where the hero starts every level.</summary>
    public static readonly Vector2 startingPos = new(-7.1f, -1.75f);

    /// <summary>Raised once a level has been placed in a freshly loaded scene.</summary>
    public readonly Signal SceneDoneLoad = new();

    public readonly Signal onGameWin = new(), onGameLose = new(), onGamePlay = new();

    public int currentLevel = 1;
    public Vector2 checkPointPos;

    /// <summary>The running steps and the jumps of all visits.</summary>
    public int RunMeter, Jump;

    public int WinCount;

    /// <summary>Deaths after a checkpoint since the player last chose to continue.</summary>
    public int checkPointCount;

    public VorpaneData data = VorpaneData.Shipped();

    public Node? level;
    public int CoinAmount, deadCount;
    public float timeCount;

    /// <summary>Whether the menu is to open on its level pages.</summary>
    public bool checkMainMenu;

    public GameState State { get; private set; }

    /// <summary>Writing it enters the state, even the one that the run is in.</summary>
    public GameState currentState
    {
        get => State;
        set
        {
            State = value;
            if (value == GameState.Play) EnterPlay();
            else if (value == GameState.Lose) EnterLose();
            else EnterWin();
        }
    }

    public bool IsGamePlay() => State == GameState.Play;

    public bool IsGameLose() => State == GameState.Lose;

    public bool IsGameWin() => State == GameState.Win;

    /// <summary>The longest time that the clock can show, 99:59:99; a longer run is shown as that.</summary>
    public const float LongestShown = 99 * 60 + 59.99f;

    /// <summary>A time as minutes, seconds and hundredths.</summary>
    public static string DisPlayTime(float time)
    {
        var hundredths = (int)Math.Round(Math.Clamp(float.IsNaN(time) ? 0 : time, 0, LongestShown) * 100.0);
        return $"{hundredths / 6000:D2}:{hundredths / 100 % 60:D2}:{hundredths % 100:D2}";
    }

    /// <summary>
    /// The time of a level's last win, as the game could have written it: never below nothing, nor past what the clock shows.
    /// A time that no run can take (below zero, or not a number) is read as a level not yet won.
    /// </summary>
    public static float StoredTime(int level)
    {
        var time = Prefs.GetFloat(PrefKeys.Time(level));
        return time >= 0 ? MathF.Min(time, LongestShown) : 0;
    }

    /// <summary>Loads the gameplay scene afresh and starts a level in it.</summary>
    public void SpawnLevel(int lv)
    {
        StopRoutines();
        Run(LoadAndStart(lv));
    }

    public void NextLevel()
    {
        if (currentLevel >= ObstacleRunGame.LevelCount) return;
        currentLevel++;
        ResetLevel();
    }

    public void ResetLevel()
    {
        PlaceLevel();
        ResetValue();
        currentState = GameState.Play;
    }

    public void ResetValue() => (CoinAmount, deadCount, timeCount) = (0, 0, 0);

    /// <summary>Asks for an interstitial, after every second win.</summary>
    public void ShowInterstitial()
    {
        if (WinCount % 2 == 0) MediationAdsManager.instance?.ShowInters(ShowIntersSucceed);
    }

    protected override void OnRegistered() => (RunMeter, Jump) = (Prefs.GetInt(PrefKeys.RunMet), Prefs.GetInt(PrefKeys.JumpTime));

    protected override void OnPause(bool paused) => SaveCounters();

    protected override void OnQuit() => SaveCounters();

    protected override void OnDestroy() => SaveCounters();

    static void ShowIntersSucceed() =>
        QuivenManager.instance?.LogAds(LevelGamePellivane.Vorpane(), AdType.Interstitial, KeyParam.GameVorpane);

    IEnumerable<Wait> LoadAndStart(int lv)
    {
        currentLevel = lv;
        Scenes.Load(ObstacleRunGame.GamePlaySceneName);
        yield return Wait.Frame;
        if (Scenes.Active.Name != ObstacleRunGame.GamePlaySceneName) yield break;
        PlaceLevel();
        SceneDoneLoad.Raise();
        ResetValue();
        currentState = GameState.Play;
    }

    void PlaceLevel()
    {
        if (level.IsAlive())
        {
            level.Active = false;
            level.Destroy();
        }

        // A level starts with no checkpoint of its own touched. The deaths after one are counted on, until a video settles them.
        CheckPoint.CheckedPoint = false;

        // Nor does it stand on anything that moves, whatever the hero stood on when he left the last one.
        BlueCub.canCheck = true;
        level = Templates.Find(ObstacleRunGame.LevelPath(currentLevel))!.Spawn(Vector2.Zero);
    }

    void EnterPlay()
    {
        onGamePlay.Raise();
        AudioManager.instance.PlayMusic(Sounds.gamemusic);
        LogEvent(KeyEvent.Level_Start, "LevelPlayed");
    }

    void EnterLose()
    {
        onGameLose.Raise();
        deadCount++;
        SaveCounters();
        LogLevel(LevelStatus.Fail);
        LogEvent(KeyEvent.Level_Fail, "LevelFail");
    }

    void EnterWin()
    {
        WinCount++;
        AudioManager.instance.PlaySFXMusic(SFXSounds.guitar);
        onGameWin.Raise();
        UnlockLevel();
        Save();
        LogEvent(KeyEvent.Level_Complete, "LevelPass");
        if (QuivenManager.instance is null || Prefs.GetInt(PrefKeys.PassReported(currentLevel)) == 1) return;
        LogLevel(LevelStatus.Pass);
        Prefs.SetInt(PrefKeys.PassReported(currentLevel), 1);
    }

    void UnlockLevel()
    {
        if (currentLevel >= Prefs.GetInt(PrefKeys.LevelReached, 1)) Prefs.SetInt(PrefKeys.LevelReached, currentLevel);
    }

    void Save()
    {
        Prefs.SetFloat(PrefKeys.Time(currentLevel), timeCount);
        Prefs.SetInt(PrefKeys.Coin(currentLevel), CoinAmount);
        Prefs.SetInt(PrefKeys.Dead(currentLevel), deadCount);
        SaveCounters();
        Prefs.Save();
    }

    void SaveCounters()
    {
        // A second manager, on its way out, has counted nothing.
        if (instance is not null && instance != this) return;
        Prefs.SetInt(PrefKeys.RunMet, RunMeter);
        Prefs.SetInt(PrefKeys.JumpTime, Jump);
    }

    void LogLevel(LevelStatus status) =>
        QuivenManager.instance?.LogLevel(currentLevel, TimeSpan.FromSeconds(timeCount), 0, KeyParam.GameVorpane, status);

    void LogEvent(string name, string value) =>
        EventAnalytics.instance?.LogEventParams(name, KeyParam.GameVorpane + currentLevel, value);
}
