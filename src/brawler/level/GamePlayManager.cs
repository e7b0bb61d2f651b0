using Quiven;

namespace Obrindel;

/// <summary>Loads the level that is due, counts its coins, and opens the next one when it is won.</summary>
public sealed class GamePlayManager : Component
{
    public static GamePlayManager instance = null!;

    /// <summary>The coins picked up in this level, which the win panel pays out.</summary>
    public int coinGetFromLevel;

    int level;
    bool isWon;

    public LevelControl Level { get; private set; } = null!;

    public static string PathOf(int level) => $"level/Level{level}";

    public void AddCoinFromLevel(int coin) => coinGetFromLevel += coin;

    public void ResetCoinGetFromLevel() => coinGetFromLevel = 0;

    public void ShowInterstitialGamePlay() => MediationAdsManager.instance?.ShowInters(ShowInsterSucceed);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        LoadLevel(Progress.CurrentLevel);
        this.RegisterListener(EventID.PlayerWin, UnlockNext);
        this.RegisterListener(EventID.GoNextLevel, NextLevel);
        MusicManager.instance?.PlayGameMusic(false);
    }

    // A winner who goes home finds the newly opened level behind the menu's fight button.
    protected override void OnDestroy()
    {
        if (isWon && Progress.CurrentLevel == level && Progress.Unlocked == level + 1) Progress.CurrentLevel = level + 1;
    }

    static void ShowInsterSucceed() =>
        QuivenManager.instance?.LogAds(LevelGamePellivane.Obrindel(), AdType.Interstitial, KeyParam.GameCraft);

    /// <summary>Past the last level the game starts over, with every level open.</summary>
    static void ResetLevel(int missing) => (Progress.CurrentLevel, Progress.Unlocked) = (1, missing - 1);

    void LoadLevel(int number) =>
        (level, Level) = (number, Templates.Find(PathOf(number))!.Spawn(Vector2.Zero).Need<LevelControl>());

    void UnlockNext()
    {
        isWon = true;
        Progress.Unlocked = Math.Max(Progress.Unlocked, level + 1);
    }

    void NextLevel()
    {
        UnlockNext();
        if (Templates.Find(PathOf(level + 1)) is null) ResetLevel(level + 1);
        else Progress.CurrentLevel = level + 1;
        Scenes.Load(Scenes.Active.Name);
    }
}
