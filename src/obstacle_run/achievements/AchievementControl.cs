/*
 * Subscribes on creation to the run, jump, star and win events, and turns them into Win calls on
 * achievements. Repeated events do no harm, since Win returns early once the achievement is
 * stored.
 */
namespace Vorpane;

/// <summary>Watches the play, and awards each achievement as its condition is met.</summary>
public sealed class AchievementControl : Component
{
    static GameManager Game => GameManager.instance;

    protected override void OnCreate()
    {
        PlayerAnimation.OnRunAchievement.Listen(this, Achievement.Ran1000m.Win);
        PlayerController.OnJumped.Listen(this, OnJump200Times);
        Star.OnCollected.Listen(this, Achievement.Collect1stStar.Win);
        Game.onGameWin.Listen(this, OnFinish);
    }

    static void OnJump200Times()
    {
        // From jump 200 on, every jump gets here and calls Win.
        if (Game.Jump >= Achievement.JumpsNeeded) Achievement.Jump200times.Win();
    }

    static void OnFinish()
    {
        if (Game.currentLevel == 1) Achievement.finishTurtorial.Win();
        if (Game.deadCount == 0) Achievement.finishwithoutDying.Win();
        // Levels 10, 11 and 12 count.
        if (Game.currentLevel >= Achievement.FirstFinalLevel) Achievement.finishallStages.Win();
        if (Game.CoinAmount >= BounderLevelControl.Of(Game.currentLevel).goldAmount) Achievement.collectallcononAnyStage.Win();
    }
}
