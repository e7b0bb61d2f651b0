namespace Vorpane;

/// <summary>The menu: its first panel, and the pages of levels behind it.</summary>
public sealed class MainMenu : Component
{
    public const int Columns = 3, Pages = ObstacleRunGame.LevelCount / Columns;

    const float SlideIn = 60;

    /// <summary>The first panel.</summary>
    public required Widget localGamePlay;

    /// <summary>The run that goes on behind the first panel.</summary>
    public required Node course;

    /// <summary>The level pages.</summary>
    public required Widget stageLevel;

    /// <summary>What the columns stand on.</summary>
    public required Widget cards;

    public required LevelColumn[] columns;

    VorpaneData? data;

    public int numberPage { get; private set; }

    public void Play() => ShowPages(true);

    public void ShowFirstPanel() => ShowPages(false);

    public void NextPage() => Turn(1);

    public void PreviousPage() => Turn(-1);

    protected override void OnCreate()
    {
        var game = GameManager.instance;
        data = game.data = SaveVorpaneData.loadGameData(game.data);
        AudioManager.instance.PlayMusic(Sounds.MainMenu);
        ShowColumns();
        SelectLevel();
    }

    // The list is held here because, on the way to the hub, the game manager may go first.
    protected override void OnDestroy()
    {
        if (data is not null) SaveVorpaneData.SaveToJson(data);
    }

    /// <summary>Skips the first panel for a player who has just given a level up.</summary>
    void SelectLevel()
    {
        if (!GameManager.instance.checkMainMenu) return;
        GameManager.instance.checkMainMenu = false;
        Play();
    }

    void ShowPages(bool shown)
    {
        (localGamePlay.Visible, course.Active, stageLevel.Visible) = (!shown, !shown, shown);
        AudioManager.instance.PlaySFXMusic(SFXSounds.ui_plop);
    }

    void Turn(int by)
    {
        if (numberPage + by is < 0 or >= Pages) return;
        numberPage += by;
        ShowColumns();
        AudioManager.instance.PlaySFXMusic(SFXSounds.ui_plop);
        cards.Node.KillTweens();
        cards.Node.Tween(by * SlideIn, 0, 0.2f, x => cards.At(x, 0));
    }

    void ShowColumns()
    {
        for (var i = 0; i < Columns; i++) columns[i].OnChangeLevelColumn(numberPage * Columns + i + 1);
    }
}
