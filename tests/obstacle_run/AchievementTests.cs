/*
 * Drives the game through a TestApp and checks which achievements are recorded after certain
 * deeds. Each test plays up to the deeds and then calls Won, which opens the achievements list,
 * takes an entry as won when its Overlay node is inactive, and closes the list again. Won begins
 * by clicking Achievements, so it has to be called on a screen that offers that button.
 */
using Pellivane.Kit;

namespace Vorpane.Tests;

public class AchievementTests
{
    [Fact]
    public void Wins_earn_what_they_deserve_with_the_panel_closed_and_it_lasts()
    {
        using var app = Visit.Menu().Begin(1).LoseLife().SkipToGoal();
        Assert.True(app.Shows("Achievement: Off the blocks"));
        Assert.Equal(["Off the blocks"], Won(app));

        app.Click("Next").Frames(2);
        // Level 2 ends with the row's full goldAmount and, unlike level 1, without a lost life,
        // which accounts for the two new entries.
        GameManager.instance.CoinAmount = BounderLevelControl.Of(2).goldAmount;
        app.SkipToGoal().Restart().Enter(Game.ObstacleRun);
        Assert.Equal(["Off the blocks", "Not a scratch", "Clean sweep"], Won(app));
    }

    [Fact]
    public void The_two_hundredth_jump_the_thousandth_step_and_a_star_each_earn_theirs()
    {
        // 198 saved jumps leave two to go: the first press makes 199 and wins nothing, the second
        // makes 200. The 999 metres need only the short run to the right.
        using var app = Visit.Menu(0, ("JumpTime", 198), ("Meter", 999)).Begin(1);
        app.Hit(Key.Space).Seconds(1.5f);
        Assert.False(Achievement.Jump200times.IsWon || Achievement.Ran1000m.IsWon || Achievement.Collect1stStar.IsWon);

        app.Hit(Key.Space).Seconds(1.5f).Press(Key.Right).Seconds(0.6f).Release(Key.Right);
        Visit.Hero.Position = World.Find<Star>()!.Node.Position;
        app.Frames(4).Click("Pause").Click("Levels menu");
        Assert.Equal(["Long distance", "Spring heels", "Star catcher"], Won(app));
    }

    /// <summary>Opens the panel, reads the lines that have lost their overlay, and closes it.</summary>
    static List<string> Won(TestApp app)
    {
        app.Click("Achievements").Seconds(0.4f);

        // The toasts of the wins just earned give way to the list, whose bottom row they would cover.
        Assert.DoesNotContain(app.Texts, text => text.StartsWith("Achievement: ", StringComparison.Ordinal));
        List<string> won = [.. World.Find("ACHIEVEMENTS")!.AllBelow<Image>()
            .Where(image => image.Node is { Name: "Overlay", Active: false }).Select(image => image.Node.Parent!.Name)];
        app.Click("Close");
        return won;
    }
}
