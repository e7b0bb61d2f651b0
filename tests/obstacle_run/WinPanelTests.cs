/*
 * Checks the panel shown after a win and the ways on from it: replay, next level, levels menu and
 * hub. The tests reach it with SkipToGoal, which moves the hero into the goal and waits until
 * Replay is offered. From there they follow the buttons and compare the panel, the current level
 * and the star balance.
 */
using Pellivane.Kit;

namespace Vorpane.Tests;

public class WinPanelTests
{
    static GameManager Manager => GameManager.instance;

    [Fact]
    public void The_table_shows_the_run_and_a_replay_starts_from_nothing()
    {
        // One lost life gives the x1, and the two seconds of waiting put the run's time between 2
        // and 4.
        using var app = Visit.Menu().Begin(1).LoseLife().Seconds(2).SkipToGoal();
        Assert.InRange(Manager.timeCount, 2, 4);
        Assert.True(app.Shows(GameManager.DisPlayTime(Prefs.GetFloat("Time1"))) && app.Shows("x1"));
        Assert.Same(Icons.MedalGold, World.Find<GameWinUi>()!.ReachGoldImage.Sprite);

        app.Click("Achievements").Click("Close").Click("Replay").Frames(2);
        Assert.True(app.Offers("Pause") && app.Shows("x0"));
        Assert.Equal(GameManager.startingPos.X, Visit.Hero.X, 0.01f);
        Assert.InRange(World.Find<TimeControl>()!.TimeCount, 0, 0.2f);
    }

    [Fact]
    public void A_level_bought_on_the_panel_is_kept_by_a_player_who_leaves_for_the_hub()
    {
        using var app = Visit.Menu(stars: 3).Begin(2).SkipToGoal().Click("Next").SkipToGoal().Click("Next");
        Assert.True(app.Shows("DO YOU WANT TO UNLOCK LEVEL 4 WITH 1<size=30> <sprite=0>"));
        app.Click("Yes");
        // Level 4 takes one of the three stars, and level 5 later takes another, leaving one.
        Assert.Equal((4, 2), (Manager.currentLevel, app.Stars));
        Assert.Equal(BounderLevelControl.Of(4).Bounds, World.Find<CameraRig>()!.Bounds);

        app.SkipToGoal().Click("Next");
        Assert.True(app.Shows("DO YOU WANT TO UNLOCK LEVEL 5 WITH 1<size=30> <sprite=0>"));
        app.Click("Yes").Click("Pause").Click("Hub").Until(() => app.IsOnHub).Enter(Game.ObstacleRun).PageOf(4);
        Assert.True(app.Offers("Level 4") && app.Offers("Level 5"));
        Assert.Equal(1, app.Stars);
    }

    [Fact]
    public void Without_the_stars_the_question_stays_and_no_leads_to_the_menu()
    {
        using var app = Visit.Menu().Begin(3).SkipToGoal().Click("Next").Seconds(0.4f);
        // Neither a tap on Yes nor the Enter key may move him on without stars.
        app.Tap(app.PointOn("Yes")).Hit(Key.Enter);
        Assert.Equal(3, Manager.currentLevel);
        Assert.False(app.Click("No thanks").PageOf(4).Offers("Level 4"));
    }

    [Fact]
    public void After_the_last_level_there_is_no_next_one()
    {
        using var app = Visit.Menu(stars: 4).Begin(12).SkipToGoal().Hit(Key.Enter);
        Assert.True(Manager.IsGameWin() && app.Offers("Replay") && !app.Offers("Next"));
        Assert.True(Achievement.finishallStages.IsWon);
    }

    [Fact]
    public void An_interstitial_follows_only_every_second_win()
    {
        using var app = Visit.Menu().Seconds(310).Begin(1).SkipToGoal().Click("Replay");
        // The first win brings no advertisement; the second, left for the levels menu, does.
        Assert.False(app.Comes(() => app.ShowsAd, within: 0.5f));
        app.SkipToGoal().Click("Levels menu").CloseAd().Until(() => app.Offers("PLAY"));
    }
}
