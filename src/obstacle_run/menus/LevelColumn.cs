/*
 * Draws whichever level it was last given and acts on that level when clicked. MainMenu keeps the
 * same cards for all pages and calls OnChangeLevelColumn again on a page turn, so numberTable
 * decides what is played, bought or priced. The last win comes from the stored preferences, the
 * lock and the price from the level list.
 */
namespace Vorpane;

/// <summary>One of the three cards of a level page: a level's picture, its last win, and the button to play or buy it.</summary>
public sealed class LevelColumn : Component
{
    public required Image stage, TimeGUIImage;
    public required Widget padlock;
    public required Label number, title;
    public required PushButton stageLevel, starBtn;
    public required StageStats stageStats;

    int numberTable;

    /// <summary>
    /// Looked up at each use, because MainMenu puts a newly loaded list into the game manager.
    /// </summary>
    static VorpaneData Data => GameManager.instance.data;

    public void OnChangeLevelColumn(int level)
    {
        // Set before ShowLock, which reads it.
        numberTable = level;
        var (row, time) = (BounderLevelControl.Of(level), GameManager.StoredTime(level));
        (stage.Sprite, number.Text, title.Text) = (MenuArt.Level(level), $"{level}", row.Title);
        (stageLevel.Node.Name, starBtn.Node.Name, starBtn.Text) = ($"Level {level}", $"Buy {level}", $"-{Data.StarCount(level)}");
        stageStats.Show(row, time, Prefs.GetInt(PrefKeys.Coin(level)), Prefs.GetInt(PrefKeys.Dead(level)));
        TimeGUIImage.Sprite = Medals.Picture(row.MedalFor(time));
        // A time of 0 hides the medal although it is below CuTime, and so does a time of exactly
        // CuTime.
        TimeGUIImage.Visible = time > 0 && time < row.CuTime;
        ShowLock();
    }

    protected override void OnCreate()
    {
        stageLevel.Clicked += StartLevel;
        starBtn.Clicked += OnstagePurchase;
    }

    // A purchase on another card may put this one out of reach.
    protected override void OnFrame() => starBtn.Interactable = Data.CanAfford(numberTable);

    void StartLevel()
    {
        AudioManager.instance.PlaySFXMusic(SFXSounds.ui_start);
        GameManager.instance.SpawnLevel(numberTable);
    }

    void OnstagePurchase()
    {
        // When the purchase is refused, the card stays locked and nothing is celebrated.
        if (!Data.Buy(numberTable)) return;
        SetStarText.instance?.SetStarTxt();
        Effects.OnScreen(Emitters.Firework(Palette.Gold), stage.ScreenBounds.Center);
        ShowLock();
        stageLevel.Bump();
    }

    void ShowLock()
    {
        stageLevel.Visible = Data.Unlocked(numberTable);
        // Reads the visibility set just above: an unlocked level shows the play button without
        // price or padlock, a locked one the reverse.
        starBtn.Visible = padlock.Visible = !stageLevel.Visible;
        stage.Color = stageLevel.Visible ? Color.White : Palette.Grey;
    }
}
