using Quiven;

namespace Tesmarin;

/// <summary>Runs the battle: a wave, the climb to its boss, the boss, and on to the next stage.</summary>
public sealed partial class GameManager : Component
{
    /// <summary>What one death in a wave takes from the level's health.</summary>
    public const int currentBarEnemy = 25;

    const int StagesInLoop = 20;

    public static GameManager instance = null!;

    public required UIManager uiManager;
    public required LevelManager levelManager;
    public required SkillManager skill;
    public required MovePlayer2 movePlayer;

    /// <summary>The warning of a boss, and the mark that stays while it is fought.</summary>
    public required Widget penel, icon;

    public PlayerStickManController player = null!;
    public HearlthBarTotalEnenmy healthBarTotal = null!;

    /// <summary>Odd levels are waves and even ones bosses.</summary>
    public int currentLevel;

    /// <summary>Since the scene opened: the bosses met, and the head shots.</summary>
    public int level, numbetHeadShots;

    /// <summary>A level has been won, and the next has not begun.</summary>
    public bool isCheckWin;

    /// <summary>The two short signals that time the climb.</summary>
    public bool isCheckRestart, isCheckMovelevel;

    /// <summary>Set from a boss's defeat to the next climb.</summary>
    public bool isCheckMove;

    public bool isLost;

    Node? currentLevelObj;

    /// <summary>The stage reached in this loop, from 1.</summary>
    public static int Stage => LevelGamePellivane.Tesmarin();

    /// <summary>The stage as the player is told it, counting on from loop to loop.</summary>
    public static int StageShown => StagesInLoop * Loops + Stage;

    public static int Loops => Math.Max(0, Prefs.GetInt(PrefKeys.Loops));

    /// <summary>Wins the level if its health is gone.</summary>
    public void CheckWin()
    {
        if (healthBarTotal.currentHealth > 0 || isCheckWin) return;
        isCheckWin = true;
        icon.Hide();
        levelManager.Unload(currentLevelObj!);
        LogPass();
        if (currentLevel == ArcheryGame.LevelCount) DosomethingAtLevel41();
        else if (++currentLevel % 2 == 1 && currentLevel > Prefs.GetInt(PrefKeys.LevelAt))
            Prefs.SetInt(PrefKeys.LevelAt, currentLevel);

        // An arrow that wins the level for a dead archer keeps the progress, but nobody is left to go on.
        if (!isLost) Run(SetUpNewLevel());
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        // A battle counts its own hits and kills, whatever an earlier one left.
        Prefs.Delete(PrefKeys.HitsTaken);
        Prefs.Delete(PrefKeys.RecentKills);
        currentLevel = Math.Clamp(Stage * 2 - 1, 1, ArcheryGame.LevelCount);
        ShowLevelInStage();
        currentLevelObj = levelManager.LoadLevel(currentLevel);
        if (currentLevelObj is not null) BeginWave(currentLevelObj);
    }

    /// <summary>The stage that the HUD names: the one being fought, until the player goes on from its win panel.</summary>
    public int StageOnHud { get; private set; }

    void ShowLevelInStage()
    {
        StageOnHud = StageShown;
        uiManager.ShowLevel(StageOnHud);
        SaveMission.SaveReachLevel(StageOnHud);
    }

    void LogPass()
    {
        var key = PrefKeys.Passed(currentLevel);
        if (Prefs.GetInt(key) != 1)
            QuivenManager.instance?.LogLevel(currentLevel, TimeSpan.Zero, 0, KeyParam.GameArcher, LevelStatus.Pass);
        Prefs.SetInt(key, 1);
    }

    /// <summary>Goes round from the last level to the first of the next loop.</summary>
    void DosomethingAtLevel41()
    {
        SaveMission.Count(PrefKeys.Loops);
        Prefs.Delete(PrefKeys.LevelAt);
        currentLevel = 1;
    }

    IEnumerable<Wait> SetUpNewLevel()
    {
        yield return Wait.Seconds(0.5f);
        currentLevelObj = levelManager.LoadLevel(currentLevel);
        if (currentLevelObj is null) yield break;
        yield return Wait.Seconds(0.5f);

        if (currentLevel % 2 == 0) yield return Wait.For(ClimbToBoss(currentLevelObj));
        else BeginStage(currentLevelObj);
        isCheckWin = false;
    }

    IEnumerable<Wait> ClimbToBoss(Node lair)
    {
        (isCheckMove, isCheckRestart) = (false, true);
        yield return Wait.Seconds(0.3f);
        isCheckRestart = false;
        yield return Wait.Seconds(0.3f);
        isCheckMovelevel = true;
        yield return Wait.Seconds(0.3f);
        isCheckMovelevel = false;
        yield return Wait.Seconds(1);

        penel.Visible = icon.Visible = true;
        yield return Wait.Frame;
        AudioManager.instance.AudioBoss();
        yield return Wait.Seconds(0.5f);
        penel.Hide();
        lair.Need<BossSpawn>().SpawnBossAnim();
        yield return Wait.Seconds(1.6f);

        lair.Need<BossSpawn>().SpawnBoss();
        healthBarTotal = lair.Need<HearlthBarTotalEnenmy>();
        level++;
        if (Prefs.GetInt(PrefKeys.HitsTaken) == 0) SaveMission.Count(PrefKeys.FlawlessWaves);
    }

    void BeginStage(Node wave)
    {
        Prefs.Delete(PrefKeys.HitsTaken);
        isCheckMove = true;
        NextLevel();
        BeginWave(wave);
    }

    void BeginWave(Node wave)
    {
        healthBarTotal = wave.Need<HearlthBarTotalEnenmy>();
        wave.Need<SpawnEnemy>().SpawnEnemyShelf();
    }
}
