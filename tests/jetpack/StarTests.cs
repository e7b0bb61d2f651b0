/*
 * Checks how stars are earned by clearing levels and spent on opening them, and what of that
 * reaches the saved files. Levels are cleared through Visit, which carries the hero to the stars
 * and the goal, and the wallet is read back through the app. Restarts inside a test show that the
 * result comes from the saved data and not from memory.
 */
using static Lumiqo.Tests.Visit;

namespace Lumiqo.Tests;

public class StarTests
{
    [Fact]
    public void A_first_clear_pays_its_stars_a_better_replay_the_difference_and_a_worse_one_nothing_even_after_a_restart()
    {
        using var app = TestApp.Start().Levels().Begin(2).Clear(2);
        Assert.Equal(2, app.Stars);
        // The first clear paid 2, so 3 stars now add only 1; the later clear with 1 star is below
        // the best and adds nothing.
        app.Replay().Clear(3);
        Assert.Equal(3, app.Stars);
        app.Replay().Clear(1);
        Assert.Equal((3, 3), (app.Stars, Prefs.GetInt(PrefKeys.BestStars(2))));
        // The second place of a row belongs to level 2, and the rest keep their default: with four
        // levels, Row("3", "0") would give [0,3,0,0].
        string Row(string second, string rest) => $"[{string.Join(',', [rest, second, .. Enumerable.Repeat(rest, JetpackGame.LevelCount - 2)])}]";
        Assert.Equal(
            $$"""{"level":{{Row("2", "0")}},"firstCount":{{Row("true", "false")}},"stars":{{Row("3", "0")}}}""",
            app.Saved(SaveStarCount.FileName));

        app.Click("Home").DismissAd().GoHome().Restart().Levels().Begin(2).Clear(3);

        Assert.Equal(3, app.Stars);
        Assert.Equal(2, Prefs.GetInt(PrefKeys.LevelReached));
    }

    [Fact]
    public void A_win_with_no_star_shows_and_pays_none()
    {
        using var app = TestApp.Start().Levels().Begin(1).Clear(0);
        Assert.Equal(0, app.Stars);
        Assert.DoesNotContain(Run.winCanvas.Node.AllBelow<Widget>(), widget => widget.Node.Name == "Star" && widget.Node.IsActive);
        Assert.Equal(0, Prefs.GetInt(PrefKeys.BestStars(1)));
    }

    [Fact]
    public void A_bought_level_is_written_in_the_list_file_and_stays_open_after_a_restart()
    {
        using var app = TestApp.Start(stars: 3).Levels();
        var price = LevelGameLumiqo.Shipped().data[5].starCount;
        app.Click("Buy 6");
        Assert.Equal(3 - price, app.Stars);
        Assert.False(app.Offers("Buy 6"));
        Assert.Equal(ListFile(6), app.Saved(SaveDataGame.FileName));

        app.GoHome().Restart().Levels();

        Assert.Equal(3 - price, app.Stars);
        Assert.False(app.Offers("Buy 6"));
        app.Begin(6);
        Assert.Equal(6, Run.currentLevel);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void All_the_locked_levels_go_at_a_fifth_off_to_a_wallet_that_covers_that(int spare, bool sold)
    {
        var locked = LevelGameLumiqo.Shipped().data.Where(row => !row.unlocked).Sum(row => row.starCount);
        // Whole-number division rounds the discount down: 99 locked stars take off 19 and leave a
        // price of 80.
        var price = locked - locked / 5;
        using var app = TestApp.Start(stars: price + spare).Levels().Click("Level 30");
        Assert.True(app.Shows($"DO YOU WANT TO UNLOCK ALL GAME WITH {price}<size=60> <sprite=0>"));

        app.Click("YES");

        Assert.Equal(sold ? 0 : price + spare, app.Stars);
        // A refused sale must not leave a file with all levels open; a missing file reads as an
        // empty text, which also counts as unsold.
        Assert.Equal(sold, app.Saved(SaveDataGame.FileName) == ListFile([.. Enumerable.Range(1, JetpackGame.LevelCount)]));
        Assert.Equal(sold, UIManager.instance.levelController.Unlocked(JetpackGame.LevelCount));
    }

    [Fact]
    public void Two_stars_a_level_never_leave_a_player_stuck_and_leave_enough_for_the_obstacle_run()
    {
        using var app = TestApp.Start();
        var wallet = 0;
        foreach (var row in LevelGameLumiqo.Shipped().data)
        {
            // The price is taken before the level's own two stars are added, so a level must be
            // paid for by those before it. After two open levels the wallet holds 4, and a third
            // may cost 4 at most.
            if (!row.unlocked) wallet -= row.starCount;
            Assert.True(wallet >= 0, $"Level {row.levelLumiqo} costs more than the levels before it paid.");
            wallet += 2;
        }
        var obstacleRun = Vorpane.VorpaneData.Shipped();
        var needed = Enumerable.Range(1, obstacleRun.leveldata.Length).Where(level => !obstacleRun.Unlocked(level)).Sum(obstacleRun.StarCount);
        // The lower bound of 1 makes the test fail if the obstacle run has nothing locked, as the
        // comparison would then prove nothing.
        Assert.InRange(needed, 1, wallet);
    }
}
