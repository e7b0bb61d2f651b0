namespace Vorpane;

/// <summary>Something to strive for. Once won it stays won.</summary>
/// <param name="Name">What it is stored under.</param>
/// <param name="Task">What the player has to do.</param>
public sealed record Achievement(string Name, string Title, string Task)
{
    public const int JumpsNeeded = 200, StepsNeeded = PlayerAnimation.StepsForAchievement, FirstFinalLevel = 10;

    public static readonly Achievement
        finishTurtorial = new("Tutorial", "Off the blocks", "Finish the tutorial"),
        finishwithoutDying = new("NoDeath", "Not a scratch", "Finish a level without dying"),
        finishallStages = new("AllStages", "Home straight", "Finish one of the last three levels"),
        Ran1000m = new("Run", "Long distance", $"Run {StepsNeeded} steps"),
        Jump200times = new("Jump", "Spring heels", $"Jump {JumpsNeeded} times"),
        collectallcononAnyStage = new("AllCoins", "Clean sweep", "Finish a level with all of its coins"),
        Collect1stStar = new("Star", "Star catcher", "Collect your first star");

    readonly string key = PrefKeys.Achievement(Name);

    public bool IsWon => Prefs.GetInt(key) == 1;

    /// <summary>Stores it and tells the player, the first time.</summary>
    public void Win()
    {
        if (IsWon) return;
        Prefs.SetInt(key, 1);
        Toast.Show($"Achievement: {Title}");
        AudioManager.instance.PlaySFXMusic(SFXSounds.ui_ach);
    }
}
