/*
 * Adds up the time of a run while it is in play and keeps the labels beside it in step. A win
 * hands the total to the game manager and restarts the count from zero, ready for the next run.
 * The medal and coins last drawn are kept in shown, so that a frame redraws and bumps them only
 * when they change.
 */
namespace Vorpane;

/// <summary>The run's clock, with the medal that is still within reach, the level's picture, the coins and the deaths.</summary>
public sealed class TimeControl : Component
{
    public required Label timeText, medalText, DeadCountext, coinText, levelText;
    public required Image MedalImg, LevelImg;

    (int Medal, int Coins) shown;

    public float TimeCount { get; private set; }

    static GameManager Game => GameManager.instance;

    static BounderLevel Row => BounderLevelControl.Of(Game.currentLevel);

    protected override void OnCreate()
    {
        Game.onGameWin.Listen(this, UpdateTIME);
        Game.onGameLose.Listen(this, ResetTime);
        Game.onGamePlay.Listen(this, ChangeUIGameplay);
        ChangeUIGameplay();
    }

    protected override void OnFrame()
    {
        if (!Game.IsGamePlay()) return;
        // Delta follows Time.Scale, so the clock stands still under the pause panel although
        // frames go on.
        TimeCount += Time.Delta;
        timeText.Text = GameManager.DisPlayTime(TimeCount);
        MedalImg.Visible = TimeCount <= Row.CuTime;
        if (shown.Medal != Row.MedalFor(TimeCount)) ShowMedal();
        if (shown.Coins != Game.CoinAmount) ShowCoins();
    }

    /// <summary>Hands the time of a win to the game manager.</summary>
    void UpdateTIME() => (Game.timeCount, TimeCount) = (TimeCount, 0);

    void ResetTime()
    {
        // Past a checkpoint the count carries on through a death, so the seconds already spent
        // still weigh on the medal.
        if (!CheckPoint.CheckedPoint) TimeCount = 0;
    }

    void ChangeUIGameplay()
    {
        (LevelImg.Sprite, levelText.Text) = (MenuArt.Level(Game.currentLevel), $"{Game.currentLevel}");
        DeadCountext.Text = $"x{Game.deadCount}";
        ShowMedal();
        ShowCoins();
    }

    void ShowMedal()
    {
        shown.Medal = Row.MedalFor(TimeCount);
        (MedalImg.Sprite, medalText.Text) = (Medals.Picture(shown.Medal), GameManager.DisPlayTime(Row.Limit(shown.Medal)));
        MedalImg.Bump();
    }

    void ShowCoins()
    {
        shown.Coins = Game.CoinAmount;
        coinText.Text = $"{shown.Coins}/{Row.goldAmount}";
        coinText.Bump();
    }
}
