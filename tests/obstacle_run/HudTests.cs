/*
 * Plays the obstacle run by key, touch and button, and checks its HUD: the clock and its medal,
 * the pause, the question after the third death, the stick and the buttons. A test begins a
 * course, brings about an event such as a death or a touched checkpoint, lets frames run, then
 * reads the game's static instances and what the app offers. A state or position set by hand takes
 * effect in the frames run after it, so the waits between the steps are part of each test.
 */
using Pellivane.Kit;
using Pellivane.Shell;

namespace Vorpane.Tests;

public class HudTests
{
    /// <summary>
    /// Looked up at each use rather than kept, so a test that leaves or restarts a course does not
    /// read a clock from before.
    /// </summary>
    static TimeControl Clock => World.Find<TimeControl>()!;

    /// <summary>
    /// The clock is read after five seconds of play and a death, with 0.2 to spare either way: from
    /// 5.1 to 5.5 passes with the checkpoint touched, and no more than 0.2 without it.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5.3f)]
    public void A_death_restarts_the_clock_unless_a_checkpoint_was_touched(bool touched, float seconds)
    {
        using var app = Visit.Menu().Begin(1);
        // He is only put in place here, just above the checkpoint's origin; the touch itself comes
        // in the frames that follow.
        if (touched) Visit.Hero.Position = World.Find<CheckPoint>()!.Node.Position + new Vector2(0, 0.3f);
        app.Seconds(5).LoseLife();
        Assert.Equal(seconds, Clock.TimeCount, 0.2f);
        Assert.True(app.Shows("x1"));
    }

    [Fact]
    public void The_medal_within_reach_steps_down_as_the_limits_pass_and_is_gold_again_after_a_death()
    {
        using var app = Visit.Menu().Begin(1);
        var row = BounderLevelControl.Of(1);
        // Each turn ends with the clock just past one limit, which is the state that the next turn
        // checks, so the limits must run from the shortest to the longest. Past the bronze one no
        // medal is left to show.
        foreach (var (medal, limit) in new[]
            { (Icons.MedalGold, row.GoldTime), (Icons.MedalSilver, row.SilverTime), (Icons.MedalBronze, row.CuTime) })
        {
            Assert.Equal((medal, true), (Clock.MedalImg.Sprite, Clock.MedalImg.Visible));
            Assert.Equal(GameManager.DisPlayTime(limit), Clock.medalText.Text);
            app.Until(() => Clock.TimeCount > limit, within: limit);
        }
        Assert.False(Clock.MedalImg.Visible);

        // No checkpoint was touched, so the death takes the clock back to nought and gold is
        // within reach again. The extra frame lets the HUD draw that.
        app.LoseLife().Frames(1);
        Assert.Equal((Icons.MedalGold, true), (Clock.MedalImg.Sprite, Clock.MedalImg.Visible));
    }

    [Theory]
    [InlineData("Yes", "watched", true)]
    [InlineData("Yes", "closed", false)]
    [InlineData("Yes", "no video", false)]
    [InlineData("Yes", "no ads at all", false)]
    [InlineData("No thanks", "closed", false)]
    public void The_third_death_after_a_checkpoint_asks_and_only_a_watched_video_goes_on_from_there(
        string answer, string video, bool goesOn)
    {
        // With no video to be had, a yes is as good as a no.
        var rewarded = video is "watched" or "closed" ? "true" : "false";
        var setup = new TestSetup { Files = { ["settings.json"] = $$"""{ "ads": { "rewarded": {{rewarded}} } }""" } };
        using var app = TestApp.Start(setup).Enter(Game.ObstacleRun).Begin(1);
        if (video == "no ads at all")
        {
            // Destroying the node does not clear the static field, so it is set to null as well,
            // and code that reads it finds no manager.
            MediationAdsManager.instance!.Node.Destroy();
            MediationAdsManager.instance = null;
        }
        var checkPoint = World.Find<CheckPoint>()!.Node;
        Visit.Hero.Position = checkPoint.Position + new Vector2(0, 0.3f);
        // The four frames let the checkpoint register before the first death. Two lives go through
        // LoseLife, and the third death is made by setting the state, so that the test itself can
        // wait for the question and answer it.
        app.Frames(4).LoseLife().LoseLife();
        GameManager.instance.currentState = GameState.Lose;
        app.Until(() => app.Offers(answer)).Click(answer);
        // The "or" belongs to the pattern and not to the whole condition, so "No thanks" with
        // "closed" does not come in here: after a no there is no video to watch or close.
        if (answer == "Yes" && video is "watched" or "closed") _ = video == "watched" ? app.WatchAd() : app.CloseAd();

        app.Until(() => app.Offers("Pause") && GameManager.instance.IsGamePlay());
        Assert.Equal(goesOn ? checkPoint.X : GameManager.startingPos.X, Visit.Hero.X, 0.1f);
    }

    /// <summary>Esc pauses the run, so a player presses it by reflex when the question comes up; it must not answer no.</summary>
    [Fact]
    public void Esc_at_the_continue_question_neither_answers_it_nor_sends_the_hero_back_to_the_start()
    {
        using var app = TestApp.Start().Enter(Game.ObstacleRun).Begin(1);
        var checkPoint = World.Find<CheckPoint>()!.Node;
        Visit.Hero.Position = checkPoint.Position + new Vector2(0, 0.3f);
        app.Frames(4).LoseLife().LoseLife();
        GameManager.instance.currentState = GameState.Lose;
        app.Until(() => app.Offers("No thanks"));

        // The second gives a wrongly taken Esc time to act before the buttons are looked for, so a
        // question that closes late fails too.
        app.Hit(Key.Escape).Seconds(1);
        Assert.True(app.Offers("No thanks") && app.Offers("Yes"));
        Assert.False(GameManager.instance.IsGamePlay());

        // The key is read from the button, so the test holds whichever key it is bound to, Esc
        // excepted. Pressing it then shows that the question could still be answered after the
        // Esc.
        var no = app.Buttons.Single(button => button.Name == "No thanks").Button.Key;
        Assert.NotEqual(Key.Escape, no);
        app.Hit(no).Until(() => app.Offers("Pause") && GameManager.instance.IsGamePlay());
        Assert.Equal(GameManager.startingPos.X, Visit.Hero.X, 0.1f);
    }

    /// <summary>
    /// Whatever the HUD shows at the top lies over the course, and hides the coins, saws and signs that pass under it, so it
    /// keeps to a slim strip along the top edge, the medal beside the clock rather than under it.
    /// </summary>
    [Fact]
    public void The_hud_at_the_top_keeps_to_a_tenth_of_the_screen_through_a_run()
    {
        using var app = Visit.Menu().Begin(1);
        var top = World.Find<TimeControl>()!.LevelImg.Node.Parent!;
        var deepest = 0f;
        app.Press(Key.Right);
        for (var frame = 0; frame < 120; frame++)
        {
            app.Frames(1);
            // Screen heights count from the bottom, so the distance from the top edge down to a
            // widget's lower edge is the screen's height less its Min.Y: on a screen 1000 high, a
            // lower edge at 930 gives 70. Only direct children of the HUD count, and "Controls" is
            // left out because it lies at the foot.
            deepest = MathF.Max(deepest, top.AllBelow<Widget>()
                .Where(widget => widget.Node.IsActive && widget.Node.Parent == top && widget.Node.Name != "Controls")
                .Max(widget => Screen.Size.Y - widget.ScreenBounds.Min.Y));
        }
        // The lower bound of 40 catches a strip that has shrunk away or slid off the top, which
        // the upper bound alone would let pass.
        Assert.InRange(deepest, 40, Screen.Size.Y / 10);
    }

    [Fact]
    public void Closing_the_pause_goes_back_to_a_time_slow()
    {
        using var app = PausedInTimeSlow();
        var time = Clock.TimeCount;
        app.Seconds(1);
        Assert.Equal(time, Clock.TimeCount);
        app.Hit(Key.Escape);
        // The step shrinks with the scale: a fifth of the normal 0.02 is 0.004.
        Assert.Equal(0.2f, Time.Scale);
        Assert.Equal(0.004f, Time.Step, 1e-6f);
    }

    [Fact]
    public void A_death_in_a_time_slow_brings_back_the_normal_pace_for_good()
    {
        using var app = Visit.Menu().Begin(1);
        PlayerVehicle.instance.playerRide = PlayerVehicles.TimeSlow;
        app.Seconds(0.3f);
        Assert.Equal(0.004f, Time.Step, 1e-6f);
        // The wait after the death leaves time for any remnant of the time slow to change the pace
        // again.
        app.LoseLife().Seconds(4);
        Assert.Equal((1, 0.02f), (Time.Scale, Time.Step));
        Assert.False(World.Find<PlayerVehicle>()!.timeSlowOverlay.Active);
    }

    /// <summary>
    /// Time.Scale and Time.Step are static and outlive the course, so each way out has to put them
    /// back, or the next screen would run slow. A null offer stands for the hub, which is known by
    /// IsOnHub instead of by a button.
    /// </summary>
    [Theory]
    [InlineData("RESTART", "Pause")]
    [InlineData("Levels menu", "Level 1")]
    [InlineData("Hub", null)]
    public void Leaving_through_the_pause_restores_normal_time(string way, string? thenOffered)
    {
        using var app = PausedInTimeSlow().Click(way).Seconds(0.5f);
        Assert.True(thenOffered is null ? app.IsOnHub : app.Offers(thenOffered));
        Assert.Equal((1, 0.02f), (Time.Scale, Time.Step));
    }

    [Fact]
    public void The_on_screen_stick_and_buttons_run_and_jump_and_what_they_count_survives_the_way_to_the_hub()
    {
        using var app = Visit.Menu().Begin(1);
        // The press sets the stick down near the foot of the screen, and the move of 80 px to the
        // right from there is what makes him run.
        app.Press(new Vector2(400, 60)).Frames(2).MoveTo(new(480, 60)).Seconds(1).Release().Frames(2);
        Assert.True(Visit.Hero.X > GameManager.startingPos.X + 1);
        Assert.False(app.Offers("Slide"));
        Assert.True(app.Press(Key.Down).Frames(3).Offers("Slide"));
        app.Release(Key.Down).Frames(3).Click("Jump").Seconds(0.2f);
        Assert.True(Visit.Hero.Y > GameManager.startingPos.Y + 0.2f);

        // Read once he has stopped, so that the count has to come back unchanged after the hub.
        // The one click on Jump accounts for the 1 compared below.
        var steps = GameManager.instance.RunMeter;
        app.Click("Pause").Click("Hub").Until(() => app.IsOnHub).Enter(Game.ObstacleRun);
        Assert.True(steps > 0);
        Assert.Equal((steps, 1), (GameManager.instance.RunMeter, GameManager.instance.Jump));
    }

    /// <summary>The stick comes to a press on the band along the foot, and not to one over the course, which it would hide.</summary>
    [Fact]
    public void The_stick_never_comes_over_the_course()
    {
        using var app = Visit.Menu().Begin(1);
        var stick = app.Buttons.First(button => button.Name == "Jump").Button.Node.Parent!.AllBelow<Joystick>().Single();
        app.Press(new Vector2(400, 300)).Frames(2).MoveTo(new(480, 300)).Seconds(1);
        // Measured while the finger is still down, since the release may move the stick.
        var (drawn, view) = (app.Look().OnScreen(stick.Base.Node)!.Value, Camera.Main!.Area);
        app.Release().Frames(2);
        Assert.Equal(GameManager.startingPos.X, Visit.Hero.X, 0.1f);
        Assert.True(drawn.Top <= view.Bottom, $"the stick drawn up to {drawn.Top:0} px, the course from {view.Bottom:0} px");
    }

    [Fact]
    public void WASD_and_shift_run_crouch_and_slide_as_the_on_screen_controls_do()
    {
        using var app = Visit.Menu().Begin(1);
        // The half second after the release lets him come to rest, so that x is a fair mark for
        // both the crouch and the slide.
        app.Press(Key.D).Seconds(0.8f).Release(Key.D).Seconds(0.5f);
        var x = Visit.Hero.X;
        Assert.True(x > GameManager.startingPos.X + 1);

        app.Press(Key.S).Frames(3);
        Assert.Equal(x, Visit.Hero.X, 0.05f);
        app.Hit(Key.Shift).Seconds(0.4f).Release(Key.S);
        Assert.True(Visit.Hero.X > x + 0.5f);
    }

    /// <summary>
    /// Hands over a running app with the pause open on top of a time slow; the caller must dispose
    /// of it. The first wait lets the slow pace set in before Esc, the second lets the pause come
    /// up.
    /// </summary>
    static TestApp PausedInTimeSlow()
    {
        var app = Visit.Menu().Begin(1);
        PlayerVehicle.instance.playerRide = PlayerVehicles.TimeSlow;
        return app.Seconds(0.5f).Hit(Key.Escape).Seconds(0.4f);
    }
}
