/*
 * Checks the level menu: buying levels with stars, reading and repairing the level file, the
 * results on the cards, and turning the pages. Each test starts the app with a chosen wallet,
 * stored results or files on disk, turns to a page, and judges by the texts and buttons on it or
 * by the file written back. There are twelve levels, three cards to a page, so PageOf(6) brings up
 * levels 4 to 6.
 */
using Pellivane.Kit;
using Pellivane.Playtest.ObstacleRun;

namespace Vorpane.Tests;

public class MenuTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_level_is_sold_only_to_a_wallet_that_covers_it_and_is_on_disk_at_once(int stars, bool sold)
    {
        using var app = Visit.Menu(stars).PageOf(6);
        Assert.True(app.Shows("-2"));
        // The tap goes to the button's place on the screen for the poor wallet too, to show that
        // it neither sells the level nor takes a star.
        app.Tap(app.PointOn("Buy 6"));
        Assert.Equal((sold ? 0 : stars, sold), (app.Stars, app.Offers("Level 6")));
        if (!sold) return;

        // Read before the app restarts or leaves the menu, so the sale must already have been
        // written. The price stays in starCount after the sale, and only Unlocked tells that the
        // level is open.
        Assert.StartsWith("""{"leveldata":[{"level":1,"starCount":0,"Unlocked":true},{"level":2,""", app.LevelFile());
        Assert.Contains("""{"level":6,"starCount":2,"Unlocked":true}""", app.LevelFile());
        Assert.True(app.Restart().Enter(Game.ObstacleRun).PageOf(6).Offers("Level 6"));
    }

    /// <summary>
    /// In turn: an empty file, no list, a null list, a list of one row where twelve are due, and a
    /// text cut off in the middle.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"leveldata":null}""")]
    [InlineData("""{"leveldata":[{"level":1,"starCount":0,"Unlocked":true}]}""")]
    [InlineData("""{"leveldata":[{"level":1,"starCo""")]
    public void A_short_or_damaged_level_file_is_set_aside_for_the_shipped_list(string text)
    {
        using var app = TestApp.Start(new TestSetup { Files = { [SaveVorpaneData.FileName] = text } }).Enter(Game.ObstacleRun);
        Assert.True(app.PageOf(12).Shows("-4"));
        // The way to the hub is taken before the files are read: by then the shipped list must
        // stand in the level file, and the damaged text, unchanged, beside it under ".corrupt".
        app.Click("Back").Click("Hub").Until(() => app.IsOnHub);
        Assert.Contains("""{"level":12,"starCount":4,"Unlocked":false}]}""", app.LevelFile());
        Assert.Equal(text, File.ReadAllText(Path.Combine(app.Folder, SaveVorpaneData.FileName + ".corrupt")));
    }

    [Fact]
    public void A_damaged_file_gives_way_to_its_backup_whose_prices_hold_and_whose_missing_flags_are_locks()
    {
        // The rows carry no level number, so their place in the list decides. The second has a
        // price and no flag, and must show as locked at 7; the others have a flag and no price,
        // and must be open.
        var rows = Enumerable.Range(1, 12).Select(level => level == 2 ? """{"starCount":7}""" : """{"Unlocked":true}""");
        var backup = $$"""{"leveldata":[{{string.Join(',', rows)}}]}""";
        var setup = new TestSetup { Files = { [SaveVorpaneData.FileName] = "?", [SaveVorpaneData.FileName + ".bak"] = backup } };
        using var app = TestApp.Start(setup).Enter(Game.ObstacleRun).PageOf(2);
        Assert.True(app.Shows("-7") && !app.Offers("Level 2"));
        Assert.True(app.Click("Next page").Seconds(0.3f).Offers("Level 5"));
    }

    [Fact]
    public void A_card_shows_the_last_win_with_the_medal_that_it_earned()
    {
        // A time equal to a limit has missed it: level 2 at exactly its gold time gets silver, and
        // level 5 at exactly its bronze time gets nothing. Level 6 has no stored time, and its
        // zero must not count as a gold run.
        var (first, second, third) = (BounderLevelControl.Of(1), BounderLevelControl.Of(2), BounderLevelControl.Of(3));
        using var app = Visit.Menu(0, ("Time1", first.GoldTime - 0.5f), ("Coin1", 4), ("Dead1", 2), ("Time2", second.GoldTime),
            ("Time3", third.CuTime + 1), ("Time4", BounderLevelControl.Of(4).SilverTime + 1), ("Time5", BounderLevelControl.Of(5).CuTime))
            .PageOf(1);
        Assert.True(app.Shows($"4/{first.goldAmount}") && app.Shows("x2"));
        Assert.Equal([Icons.MedalGold, Icons.MedalSilver, null], Badges());

        app.Click("Next page");
        Assert.Equal([Icons.MedalBronze, null, null], Badges());
        Assert.True(app.Shows("00:00:00") && app.Shows("x0"));
    }

    /// <summary>
    /// The text reads minutes, seconds and hundredths: 3725.5 seconds are 62 minutes and 5.5
    /// seconds, so 62:05:50. Anything too long stops at 99:59:99, and a negative time shows as
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(1e13f, "99:59:99")]
    [InlineData(float.MaxValue, "99:59:99")]
    [InlineData(-5f, "00:00:00")]
    [InlineData(3725.5f, "62:05:50")]
    public void A_stored_time_is_read_as_a_run_could_have_taken_and_every_card_still_plays(float stored, string shown)
    {
        using var app = Visit.Menu(0, ("Time1", stored), ("Time2", stored), ("Time3", stored)).PageOf(1).Seconds(0.2f);
        Assert.All(new[] { 1, 2, 3 }, level => Assert.True(app.Offers($"Level {level}") && !app.Offers($"Buy {level}")));
        Assert.Equal(3, app.Texts.Count(text => text == shown));
        Assert.True(app.Click("Level 2").Until(() => app.Offers("Pause"), within: 3).Offers("Pause"));
    }

    [Fact]
    public void The_pages_stop_at_both_ends()
    {
        using var app = Visit.Menu(stars: 9).PageOf(1);
        Assert.True(app.Hit(Key.Left).Offers("Level 1"));
        // Five turns are more than the three that lead from the first page to the last, so the
        // surplus ones must change nothing.
        for (var turn = 0; turn < 5; turn++) app.Hit(Key.Right);
        Assert.True(app.Seconds(0.3f).Offers("Buy 10") && app.Offers("Buy 12") && !app.Offers("Next page"));
    }

    /// <summary>
    /// The runner finds a level's card by the numbers on the cards in view, turning on or back from any page, and counts a
    /// card that a poor wallet shows greyed.
    /// </summary>
    [Theory]
    [InlineData(true, 12, 1)]
    [InlineData(true, 8, 5)]
    [InlineData(false, 12, 4)]
    public void The_runner_turns_the_pages_either_way_to_a_levels_card(bool allOpen, int first, int then)
    {
        using var app = TestApp.Start(allOpen ? new ObstacleRunSubject().Veteran : new()).Enter(Game.ObstacleRun);
        var runner = new ObstacleRunPilot(app);
        app.Click("PLAY");
        // The second search starts from the page where the first ended, so every case turns on to
        // one card and then back to another.
        foreach (var level in new[] { first, then })
        {
            runner.TurnTo(level);
            // An open level's card is named "Level" and a locked one's "Buy", so either name will
            // do.
            var card = Ui.Buttons.FirstOrDefault(button => button.Node.Name is var name && (name == $"Level {level}" || name == $"Buy {level}"));
            Assert.True(card is not null && app.Look().Shows(card.Node), $"No card drawn for level {level}; on offer: {string.Join(", ", app.Buttons)}");
        }
    }

    /// <summary>
    /// One entry for each card in view, null where the medal is hidden, whatever sprite the hidden
    /// image still holds.
    /// </summary>
    static IEnumerable<Sprite?> Badges() =>
        World.FindAll<LevelColumn>().Select(column => column.TimeGUIImage.Visible ? column.TimeGUIImage.Sprite : null);
}
