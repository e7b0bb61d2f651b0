namespace Lumiqo;

/// <summary>The level screen: it knows which levels are open, and starts them.</summary>
public sealed class LevelController : Component
{
    /// <summary>The tile of a locked level, and of an open one.</summary>
    public required Sprite lockLevel, UnloclLV;

    public required Button[] buttonLevel;
    public required Image[] ImageLevel;
    public required Widget UnlockAllLevelPopUp;
    public required ScrollView pages;

    public LevelGameLumiqo levelGame = LevelGameLumiqo.Shipped();

    /// <summary>The share of the levels that lies behind the player.</summary>
    float Reached => (LevelGamePellivane.JetPackLevel() + 0.5f) / buttonLevel.Length;

    public bool Unlocked(int level) => levelGame.data[level - 1].unlocked;

    protected override void OnCreate()
    {
        levelGame = SaveDataGame.loadGameData(levelGame);
        UIManager.onGameLoad.Listen(this, LockLevel);
        foreach (var (index, button) in buttonLevel.Index())
        {
            levelGame.data[index].levelLumiqo = index + 1;
            button.Clicked += () => ActionWhenPressButtonLevel(index + 1);
        }
    }

    /// <summary>Opens on the page of the level after the highest cleared, once the pages have been laid out.</summary>
    protected override void OnEnable() => After(0, () =>
        pages.ScrollTo(MathF.Floor(pages.Length / pages.PageLength * Reached) * pages.PageLength, glide: false));

    protected override void OnStart() => UIManager.LoadGame();

    void ActionWhenPressButtonLevel(int level)
    {
        if (!Unlocked(level))
        {
            UnlockAllLevelPopUp.Show();
            return;
        }
        GameManager.instance.SpawnLevel(level);
        Node.Active = false;
    }

    void LockLevel()
    {
        for (var i = 0; i < ImageLevel.Length; i++) ImageLevel[i].Sprite = Unlocked(i + 1) ? UnloclLV : lockLevel;
    }
}
