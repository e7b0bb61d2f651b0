using Quiven;

namespace Lumiqo;

/// <summary>Takes a run from its first tap to the goal or to a crash.</summary>
public sealed partial class GameManager : Component
{
    const float FireDelay = 0.2f;

    public static GameManager instance = null!;

    /// <summary>Raised when the hero is put back at the start or at a checkpoint.</summary>
    public static readonly Signal onRestartCheckPoint = new();

    public readonly Signal onGameLose = new();

    public required Node player;
    public required Node mainCamera;

    /// <summary>Where the hero starts a level, and where the camera waits for that and for the intro.</summary>
    public required Vector2 StartingPos, mainCAMERAPOS, mainCAMERAIntroPOS;

    /// <summary>The burst that the hero goes out in.</summary>
    public required Particles Dead;

    public required CalraceCalculate calrace;
    public required SaveStarCount saveStarCount;
    public required Animator animator;

    /// <summary>The win panel, the in-level controls, the black cover, the continue panel and the level screen.</summary>
    public required Widget winCanvas, UICanvas, blackCanvas, checkPointCanvas, mainCanvas;

    public bool canFire;

    /// <summary>Whether the hero has found his feet, so that a tap may start him.</summary>
    public bool canFollow;

    /// <summary>Whether the hero is running through the intro.</summary>
    public bool IntroStart;

    /// <summary>Whether a checkpoint has been reached in this level, and the last that was.</summary>
    public bool checkPoint;
    public Node? checkPointObj;

    public int currentLevel = 1;
    public int starCount;
    public Node? level;

    /// <summary>The runs finished since the last interstitial.</summary>
    public int adCounts;

    GameState state;

    public bool IsGamePlaying => state == GameState.Play;

    public bool IsGameStart => state == GameState.Start;

    public bool IsGameIntro => state == GameState.Intro;

    /// <summary>Setting it runs the state's entry action.</summary>
    public GameState currstate
    {
        get => state;
        set
        {
            switch (state = value)
            {
                case GameState.Intro: GameIntroState(); break;
                case GameState.Start: GameStartState(); break;
                case GameState.Play: GamePlayState(); break;
                case GameState.Win: GameWinState(); break;
                case GameState.Lose: GameLoseState(); break;
            }
        }
    }

    protected override void OnCreate()
    {
        saveStarCount.loadFromJson();
        instance ??= this;
    }

    protected override void OnStart() => currstate = GameState.Intro;

    void GameIntroState()
    {
        AudioManager.instance.PlayMusic(Sounds.openwin, 1);
        canFire = IntroStart = false;
        StandHero();
    }

    void GameStartState()
    {
        canFire = canFollow = IntroStart = checkPoint = false;
        starCount = 0;
        AudioManager.instance.PlayMusic(Sounds.openwin, 1);
        Dead.Stop();
        Dead.Clear();
        StandHero();
        mainCamera.Position = mainCAMERAPOS;
        Physics.IgnoreLayers(GameLayers.Hero, GameLayers.Obstacle);
        UICanvas.Show();
        LogEvent(KeyEvent.Level_Start, $"{currentLevel}");
    }

    void GamePlayState()
    {
        calrace.FindingGoal();
        animator.ResetTriggers();
        Physics.IgnoreLayers(GameLayers.Hero, GameLayers.Obstacle, false);
        After(FireDelay, () => canFire = IsGamePlaying);
        AudioManager.instance.PlayMusic(Sounds.music, 0.8f);
    }

    void GameWinState()
    {
        adCounts++;
        AudioManager.instance.PlayMusic(Sounds.win, 1);
        UIManager.instance.NextLevel.Show();
        player.Active = canFire = false;
        HideSigns();
        winCanvas.Show();
        mainCamera.Position = mainCAMERAPOS;
        UICanvas.Hide();

        UnlockLevel();
        UIManager.instance.PlayFireWorkUI();
        if (!saveStarCount.CheckIfReceveid(currentLevel)) LogLevel(LevelStatus.Pass);
        saveStarCount.AddStar(currentLevel, starCount);
        saveStarCount.SaveToJson(currentLevel, starCount);
        Save(currentLevel, starCount);
        UIManager.instance.SetStar();
        LogEvent(KeyEvent.Level_Complete, $"{currentLevel}Pass");
    }

    /// <summary>Takes the level's notices down, so that none reads through the win panel.</summary>
    void HideSigns()
    {
        foreach (var node in level?.Children ?? [])
            if (node.Name == "Sign") node.Active = false;
    }

    void GameLoseState()
    {
        onGameLose.Raise();
        adCounts++;
        AudioManager.instance.StopMusic(Sounds.music);
        AudioManager.instance.PlaySFXMusic(Sounds.gameover);
        player.Active = canFire = canFollow = false;
        Dead.Node.Position = player.Position;
        Dead.Play();
        mainCamera.Need<CameraRig>().Shake(0.25f);
        UICanvas.Hide();
        if (checkPoint) checkPointCanvas.Show();
        else Run(ResetAfterLoss());
        LogLevel(LevelStatus.Fail);
    }

    IEnumerable<Wait> ResetAfterLoss()
    {
        yield return Wait.Seconds(0.5f);
        blackCanvas.Show();
        RestartGame();
        yield return Wait.Seconds(0.3f);
        blackCanvas.Hide();
    }

    /// <summary>Shows the hero upright and at rest.</summary>
    void StandHero()
    {
        (player.Active, player.LocalRotation) = (true, 0);
        player.Body.Velocity = default;
        player.Need<PlayerController>().Rest();
        animator.Trigger(HeroClips.Start);
    }

    void UnlockLevel()
    {
        if (LevelGamePellivane.JetPackLevel() >= currentLevel) return;
        Prefs.SetInt(PrefKeys.LevelReached, currentLevel);
        Prefs.Save();
    }

    static void Save(int level, int score)
    {
        if (score < Prefs.GetInt(PrefKeys.BestStars(level))) return;
        Prefs.SetInt(PrefKeys.BestStars(level), score);
        Prefs.Save();
    }

    void LogLevel(LevelStatus status) =>
        QuivenManager.instance?.LogLevel(currentLevel, TimeSpan.Zero, 0, KeyParam.GameJetPack, status);

    static void LogEvent(string name, string value) => EventAnalytics.instance?.LogEventParams(name, KeyParam.GameJetPack, value);
}
