/*
 * Plays the ragdoll game's menu through a simulated app and checks the daily calendar, the reward
 * panels, the ranks, the profile and the music switch. Most tests start the app with Menu, on a
 * chosen clock and stored values, and then call TakeToday, because the calendar comes up over the
 * menu and has to be closed before other buttons are pressed. Later restarts the same app on a
 * later day. Results are read from the app's gold, from what it offers or shows, and from the
 * stored Prefs, so a test notes the gold just before the step that it measures.
 */
using Pellivane.Kit;

namespace Yaskurra.Tests;

public class MenuTests
{
    /// <summary>
    /// Without a moment of its own, a test gets the clock of a fresh TestSetup. The pairs become a
    /// dictionary, so naming the same key twice throws.
    /// </summary>
    internal static TestApp Menu(DateTimeOffset? now = null, params (string Key, object Value)[] prefs) => TestApp.Start(new TestSetup
    {
        Now = now ?? new TestSetup().Now,
        Prefs = prefs.ToDictionary(pref => pref.Key, pref => pref.Value),
    }).Enter(Game.Ragdoll);

    /// <summary>The day of the week that the calendar offers, if it comes up, after taking that day's reward.</summary>
    internal static int? TakeToday(TestApp app)
    {
        // The calendar needs this time to come up; asked too early, it would be taken for absent
        // and the result would be null.
        app.Seconds(0.8f);
        if (!app.Offers("Close")) return null;
        // Single throws unless exactly one day can be taken, so each call also checks that the
        // calendar offers no second day.
        var day = Enumerable.Range(1, DailyManager.Days).Single(number => app.Offers(ButtonGetCoin_Daily.TitleOf(number)));
        app.Click(ButtonGetCoin_Daily.TitleOf(day)).Seconds(0.3f).Click("Close").Seconds(0.4f);
        return day;
    }

    /// <summary>
    /// Moves the clock on by a number of days, which may be a fraction: 0.2 days is a second visit
    /// before the next reward is due.
    /// </summary>
    static TestApp Later(TestApp app, double days) => app.Restart(TimeSpan.FromDays(days)).Enter(Game.Ragdoll);

    /// <summary>
    /// The first visit gives day 1 and the one 0.2 days later gives null. Seven daily visits then
    /// give 2 to 7 and 1 again. The last visit comes after a gap of four days and still gives 2, so
    /// missed days neither advance the week nor reset it.
    /// </summary>
    [Fact]
    public void The_calendar_walks_the_week_a_day_at_a_time_and_starts_it_again()
    {
        using var app = Menu();
        var seen = new List<int?> { TakeToday(app) };
        seen.Add(TakeToday(Later(app, 0.2)));
        for (var day = 0; day < 7; day++) seen.Add(TakeToday(Later(app, 1)));
        seen.Add(TakeToday(Later(app, 4)));
        Assert.Equal([1, null, 2, 3, 4, 5, 6, 7, 1, 2], seen);
    }

    /// <summary>
    /// The rows are dates where comparing only part of the date goes wrong: 31 January and 31
    /// December roll over to a 1st, 5 January plus 31 days is 5 February with the same day number,
    /// and 28 February 2030 plus 366 days is 1 March of the next year.
    /// </summary>
    [Theory]
    [InlineData("2030-01-31T20:00", 1)]
    [InlineData("2030-12-31T20:00", 1)]
    [InlineData("2030-01-05T20:00", 31)]
    [InlineData("2030-02-28T20:00", 366)]
    public void The_end_of_a_month_or_a_year_is_a_new_day_too(string first, double days)
    {
        using var app = Menu(DateTimeOffset.Parse(first + "Z"));
        TakeToday(app);
        app.Restart().Enter(Game.Ragdoll).Click("REWARDS").Seconds(0.5f).Click("CLAIM").WatchAd().Seconds(1).Click("Close");
        // Together with the video just watched, this leaves both values where a new day must
        // change them: the current video at 2 and the free spin used up. After Later, both are
        // expected at 1.
        Prefs.SetInt(PrefKeys.FreeSpin, 0);
        Prefs.Save();
        Assert.Equal(2, VideoRewards.currentVideo);

        Assert.Equal(2, TakeToday(Later(app, days)));
        Assert.Equal((1, 1), (VideoRewards.currentVideo, Prefs.GetInt(PrefKeys.FreeSpin)));
    }

    /// <summary>
    /// Gold is noted before anything is taken, so both rows end at 400 more: doubling first pays
    /// the day twice at once, while taking first pays it once and doubling adds the same again. The
    /// character is unlocked beforehand because without it doubling stays greyed until the day is
    /// taken.
    /// </summary>
    [Theory]
    [InlineData(false, 400)]
    [InlineData(true, 400)]
    public void Doubling_before_taking_pays_twice_and_after_taking_once_more(bool takeFirst, int paid)
    {
        using var app = Menu(prefs: (PrefKeys.Unlocked(ButtonGetCoin_Daily.Character), 1));
        app.Seconds(0.8f);
        var gold = app.Gold;
        if (takeFirst) app.Click("DAY 1").Seconds(0.3f);
        app.Click("DOUBLE IT").WatchAd().Seconds(0.3f);
        Assert.Equal((gold + paid, false), (app.Gold, app.Offers("DOUBLE IT")));
    }

    [Fact]
    public void The_key_on_the_days_card_lies_clear_of_its_ribbon_and_its_badge()
    {
        using var app = Menu();
        app.Seconds(0.8f);
        var card = World.FindAll<Button>().Single(button => button.IsRunning && button.Node.Name == ButtonGetCoin_Daily.TitleOf(1));
        var cap = card.Node.AllBelow<Image>().Single(image => image.IsRunning && image.Node.Name == "Key cap").ScreenBounds;
        // Finds the plate under a text by going from the label to its parent's widget, since the
        // plate, not just the lettering, must stay clear of the key cap.
        Rect Plate(string text) => card.Node.AllBelow<Label>().Single(label => label.IsRunning && label.Text == text).Node.Parent!.Get<Widget>()!.ScreenBounds;
        Assert.Equal((false, false), (cap.Overlaps(Plate("DAY 1")), cap.Overlaps(Plate("TAKE"))));
    }

    /// <summary>
    /// No character is unlocked here, so doubling waits for the day to be taken. Until then V must
    /// neither pay nor start an ad; once Enter has taken the day, the V cap appears.
    /// </summary>
    [Fact]
    public void Doubling_greyed_until_a_day_is_taken_shows_no_key_and_V_leaves_it_be()
    {
        using var app = Menu();
        var gold = app.Seconds(0.8f).Gold;
        Assert.Null(app.KeyCapOn("DOUBLE IT"));
        app.Hit(Key.V).Seconds(0.5f);
        Assert.Equal((gold, false), (app.Gold, app.ShowsAd));

        app.Hit(Key.Enter).Seconds(0.3f);
        Assert.Equal("V", app.KeyCapOn("DOUBLE IT")?.Key);
    }

    /// <summary>
    /// V has two meanings, depending on the open panel: it doubles on the calendar and presses the
    /// special offer among the rewards. The calendar must therefore be closed before the second
    /// half.
    /// </summary>
    [Fact]
    public void The_video_offers_are_taken_by_their_keys_doubling_on_V_claiming_on_Enter_and_the_special_on_V()
    {
        using var app = Menu(prefs: (PrefKeys.Unlocked(ButtonGetCoin_Daily.Character), 1));
        var gold = app.Seconds(0.8f).Gold;
        app.Hit(Key.V).WatchAd().Seconds(0.3f);
        Assert.Equal((gold + 400, false), (app.Gold, app.Offers("DOUBLE IT")));

        app.Click("Close").Seconds(0.4f).Click("REWARDS").Seconds(0.6f).Click("Reward 1").Seconds(0.2f);
        // Noted afresh, because the doubling above has already added 400.
        gold = app.Gold;
        app.Hit(Key.Enter).WatchAd().Seconds(2.4f);
        Assert.Equal(gold + VideoRewards.Coins(1), app.Gold);

        var special = Prefs.GetInt(PrefKeys.SpecialTotal);
        app.Hit(Key.V).Seconds(0.1f);
        Assert.Equal(special + 1, Prefs.GetInt(PrefKeys.SpecialTotal));
    }

    [Fact]
    public void The_five_video_rewards_come_in_order_and_pay_what_they_show()
    {
        using var app = Menu();
        TakeToday(app);
        // Reward 1 is still the current one, so picking reward 2 must not offer a claim.
        app.Click("REWARDS").Seconds(0.6f).Click("Reward 2").Seconds(0.2f);
        Assert.False(app.Offers("CLAIM"));

        var shown = new List<int>();
        for (var reward = 1; reward <= VideoRewards.Count; reward++)
        {
            app.Click($"Reward {reward}").Seconds(0.2f);
            var (gold, coins) = (app.Gold, VideoRewards.Coins(reward));
            Assert.True(app.Shows($"+{coins}"));
            app.Click("CLAIM").WatchAd().Seconds(2.4f);
            shown.Add(app.Gold - gold);
            Assert.Equal(coins, app.Gold - gold);
        }
        // One past the fifth reward means that none is left to claim.
        Assert.Equal((6, false), (VideoRewards.currentVideo, app.Offers("CLAIM")));
        Assert.True(Unlocks.Has(VideoRewards.Character) && Unlocks.Has(VideoRewards.Vehicle));
        // The gift type decides which stored count to read. The app started without boosters, so
        // the count must equal the gift itself.
        Assert.Equal(VideoRewards.Boosters.number, Prefs.GetInt(VideoRewards.Boosters.giftType switch
        {
            GiftType.vane => PrefKeys.Flyers,
            GiftType.x2 => PrefKeys.Doublers,
            _ => PrefKeys.Magnets,
        }));
        // Sets a least payment for each reward in order, so the fourth may pay as little as 50 but
        // the third must pay at least 550.
        Assert.All(shown.Zip([300, 400, 550, 50, 200]), pair => Assert.True(pair.First >= pair.Second));
    }

    [Fact]
    public void The_free_coins_grow_by_a_hundred_with_each_claim()
    {
        using var app = Menu();
        TakeToday(app);
        var paid = new List<int>();
        for (var claim = 0; claim < 3; claim++)
        {
            // The offer comes back only after a wait, so the app runs on until it does. Gold is
            // noted after that wait, which leaves only the claim in the difference.
            var gold = app.Until(() => app.Offers("Free coins"), within: 320).Gold;
            app.Click("Free coins").Seconds(0.5f);
            paid.Add(app.Gold - gold);
        }
        Assert.Equal([100, 200, 300], paid);
    }

    [Fact]
    public void The_ranks_show_the_posted_sum_of_the_first_fifteen_maps()
    {
        // Maps 0 and 3 add up to 150. Map 20 lies beyond the first fifteen; counting it would give
        // 1149. Commas are stripped below so that grouping of digits does not matter.
        using var app = Menu(prefs: [(PrefKeys.BestScore(0), 100), (PrefKeys.BestScore(3), 50), (PrefKeys.BestScore(20), 999)]);
        TakeToday(app);
        app.Click("RANKS").Seconds(0.6f);
        Assert.Contains(app.Texts, text => text.Replace(",", "") == "150");
        Assert.DoesNotContain(app.Texts, text => text.Replace(",", "") == "1149");
    }

    [Fact]
    public void A_renamed_player_finds_the_new_name_on_the_ranks_after_a_restart_too()
    {
        using var app = Menu(prefs: [(PrefKeys.BestScore(0), 100)]);
        TakeToday(app);
        app.Click("RANKS").Seconds(0.6f).Click("Close").Seconds(0.3f);
        app.Click("Profile").Seconds(0.4f).Click("Change name").TypeIn("Ann").Click("Rename").Seconds(0.3f).Click("Close").Seconds(0.3f);
        var seen = new List<(bool, bool)>();
        // The first round looks before a restart and the second after it. TakeToday then only
        // waits, as that day's reward is already gone.
        for (var visit = 0; visit < 2; visit++)
        {
            app.Click("RANKS").Seconds(0.6f);
            seen.Add((app.Texts.Contains("Ann"), app.Texts.Contains("Player")));
            app.Click("Close").Seconds(0.3f);
            app.Restart().Enter(Game.Ragdoll);
            TakeToday(app);
        }
        Assert.Equal([(true, false), (true, false)], seen);
    }

    /// <summary>
    /// A stored 1 means muted. Each row mutes just one of the two switches, so a tune that listened
    /// to the sound switch would fail both.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(1, 0, false)]
    public void The_tune_follows_the_music_switch_alone(int musicMuted, int soundMuted, bool plays)
    {
        using var app = Menu(prefs: [(PrefKeys.Music, musicMuted), ("SOUND", soundMuted)]);
        var tune = World.FindAll<Speaker>().Single(speaker => speaker.Node.Tag == SoundMusicManager.MusicTag);
        Assert.Equal(plays, tune.IsPlaying && !tune.IsPaused);
    }

    [Fact]
    public void A_rating_below_five_asks_for_feedback_without_claiming_to_send_it()
    {
        using var stunt = new Stunt();
        GUIManager.Instance!.PanelRate.Show();
        var app = stunt.App.Seconds(0.5f).Click("Star 3").Seconds(0.2f).Click("FEEDBACK").Seconds(0.3f);
        app.TypeIn("Too short").Click("DONE").Seconds(0.5f);
        // Looks for any wording that would tell the player the feedback went out, in upper or
        // lower case.
        Assert.DoesNotContain(app.Texts, text => text.Contains("sent", StringComparison.OrdinalIgnoreCase) || text.Contains("thank", StringComparison.OrdinalIgnoreCase));
        Assert.False(app.Offers("DONE"));
    }

    /// <summary>
    /// The wallet goes from 600 to 800 with the first day's 200 coins, and the first rename leaves
    /// it there. The second costs 500 and leaves 300, which is too little for a third, so both name
    /// and gold stay as they were.
    /// </summary>
    [Fact]
    public void The_first_rename_is_free_the_next_costs_coins_and_a_short_wallet_keeps_the_name()
    {
        using var app = Menu(prefs: ("GoldAmount", 600));
        TakeToday(app);
        var names = new List<(string, int)>();
        foreach (var name in new[] { "Ann", "Bo", "Cy" })
        {
            app.Click("Profile").Seconds(0.4f).Click("Change name").TypeIn(name).Click("Rename").Seconds(0.3f);
            names.Add((Prefs.GetString(PrefKeys.UserName), app.Gold));
            app.Click("Close").Seconds(0.3f);
        }
        Assert.Equal([("Ann", 800), ("Bo", 300), ("Bo", 300)], names);
    }

    /// <summary>
    /// The first visit waits 26 seconds to show that the panel does not open even then. The second
    /// opens it within 3.5 seconds, and the third no longer does.
    /// </summary>
    [Fact]
    public void The_video_rewards_open_by_themselves_once_on_a_later_visit()
    {
        using var app = Menu();
        TakeToday(app);
        var opened = new List<bool>();
        for (var visit = 0; visit < 3; visit++)
        {
            opened.Add(app.Seconds(visit == 0 ? 26 : 3.5f).Offers("CLAIM"));
            app.GoHome().Enter(Game.Ragdoll);
        }
        Assert.Equal([false, true, false], opened);
    }

    [Fact]
    public void The_special_offer_takes_five_presses_a_day_and_gives_its_item_on_the_tenth()
    {
        using var app = Menu();
        var pressed = new List<int>();
        for (var day = 0; day < 3; day++)
        {
            TakeToday(day == 0 ? app : Later(app, 1));
            app.Click("REWARDS").Seconds(0.6f);
            var presses = 0;
            // The bound of seven ends the loop if the daily limit of five fails, and the count
            // then shows it.
            while (app.Offers("Special offer") && presses < 7)
            {
                app.Click("Special offer").Seconds(0.1f);
                presses++;
            }
            pressed.Add(presses);
            // Five presses on each of two days make ten, so the item is due on the second day. The
            // third day's five start a new count, which is why the total ends at 5 and not 15.
            if (day == 1)
            {
                var item = Prefs.GetInt(PrefKeys.SpecialKind) == 1 ? "ClowMan" : "SPORTBIKE";
                Assert.True(Unlocks.Has(item));
                Assert.True(app.Seconds(0.8f).Shows(item == "ClowMan" ? "Unlock ClowMan Character" : "Unlock SPORTBIKE Vehicle"));
            }
            app.Click("Close").Seconds(0.3f);
        }
        Assert.Equal([5, 5, 5], pressed);
        Assert.Equal(5, Prefs.GetInt(PrefKeys.SpecialTotal));
    }
}
