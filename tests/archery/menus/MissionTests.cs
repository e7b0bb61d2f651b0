/*
 * Checks the daily missions and the box they unlock, the moments at which the missions are reset,
 * and the awards that are paid in tiers. Accomplished stores 9 under the counters that missions
 * watch, so that four missions are ready as soon as the menu opens. Done counts claimed missions
 * from stored flags, while Claimable counts the CLAIM captions on screen; read together they tell
 * claimed missions (0 claimable, 4 done) from reset ones (4 claimable, 0 done).
 */
using Pellivane.Kit;

namespace Tesmarin.Tests;

public class MissionTests
{
    /// <summary>Enough of everything for any daily mission.</summary>
    static readonly (string Key, object Value)[] Accomplished =
    [
        .. "ReachLevel TruyHard Healer Safety Penetration ArrowWall Fullbol HeadShots Alive3 GoodMan WeaponUpdate14".Split(' ')
            .Select(key => (key, (object)9)),
    ];

    static int Done => Enumerable.Range(1, 4).Sum(slot => Prefs.GetInt($"random{slot}"));

    [Fact]
    public void Four_missions_unlock_the_box_which_pays_once_and_all_of_it_outlasts_focus_and_restarts()
    {
        using var app = Menu.Open(prefs: Accomplished).Visit("Missions");
        // With three of the four claimed the box must stay shut: the coins are those of the three
        // missions and no skill charge has arrived.
        app.Click("Claim mission 1").Click("Claim mission 2").Click("Claim mission 3").Click("Daily box");
        Assert.Equal((400 + 1200 + 800, 0), (app.Gold, Menu.Charges));
        Assert.True(Menu.Main.pick.Visible);

        // Losing focus and restarting must both keep the three claims and the one still open.
        app.App.SetFocused(false);
        app.Reopen().Visit("Missions");
        Assert.Equal((3, 1), (Done, Claimable(app)));
        app.Click("Claim mission 4");
        Assert.Equal((1, false), (app.Stars, Menu.Main.pick.Visible));

        app.Click("Daily box");
        var won = Menu.Charges;
        // Calls the reward directly, past the button, to show that the method itself refuses to
        // pay a second time.
        Menu.Main.boxMission.BoxMissionReward();
        app.Reopen().Visit("Missions").Click("Daily box");
        Assert.Contains(won, (int[])[1, 2, 5]);
        // Opening the box also clears the claim flags, so 0 done with nothing claimable means
        // finished here, not reset.
        Assert.Equal((won, 0, 0), (Menu.Charges, Done, Claimable(app)));
    }

    /// <summary>
    /// Noon belongs to the second half of the day: back at 11:59 keeps the missions, back at 12:00
    /// resets them. In the last row day, month and hour are equal, so the year has to be compared
    /// too.
    /// </summary>
    [Theory]
    [InlineData("2030-03-14 11:30", "2030-03-14 11:59", false)]
    [InlineData("2030-03-14 11:30", "2030-03-14 12:00", true)]
    [InlineData("2030-03-14 11:30", "2030-03-14 15:00", true)]
    [InlineData("2030-03-14 12:05", "2030-03-14 12:40", false)]
    [InlineData("2030-03-14 15:00", "2030-03-14 16:00", false)]
    [InlineData("2030-03-14 15:00", "2030-03-14 14:00", true)]
    [InlineData("2030-01-31 23:50", "2030-02-01 00:10", true)]
    [InlineData("2030-12-31 09:00", "2031-01-01 12:30", true)]
    [InlineData("2030-03-14 09:00", "2031-03-14 09:00", true)]
    public void Noon_a_new_day_and_a_clock_set_back_each_reset_the_missions_once(string left, string back, bool resets)
    {
        using var app = StartAt(left).Visit("Missions");
        // The claims are made before leaving, so missions that can be claimed on return can only
        // come from a reset.
        ClaimAll(app).Click("Close").Click("Hub");

        app.Clock.AdjustTime(Moment(back));
        app.Enter(Game.Archery).Visit("Missions");
        Assert.Equal(resets ? (4, 0) : (0, 4), (Claimable(app), Done));

        // Claiming again brings both cases to four done, so the checks below would notice a reset
        // that repeats on reopening the panel or the app.
        if (resets) ClaimAll(app);
        Assert.Equal(0, Claimable(app.Click("Close").Visit("Missions")));
        Assert.Equal((0, 4), (Claimable(app.Reopen().Visit("Missions")), Done));
    }

    [Theory]
    [InlineData("2030-03-14 11:59")]
    [InlineData("2030-03-14 23:59")]
    public void The_missions_are_reset_once_under_the_players_eyes(string start)
    {
        // Starts a minute before noon or midnight with the panel open, so the reset happens
        // without the player leaving or returning.
        using var app = ClaimAll(StartAt(start).Visit("Missions"));
        ClaimAll(app.Until(() => Done == 0, within: 60).Frames(2));
        Assert.Equal((0, 4), (Claimable(app.Click("Close").Visit("Missions")), Done));
    }

    [Fact]
    public void A_mission_that_was_ready_at_an_easier_tier_does_not_light_the_dot()
    {
        using var app = Menu.Open(prefs: [("ReachLevel", 2), ("number2", 2), ("numberPic", 2)]);
        Assert.False(Menu.Main.pick.Visible);
    }

    [Fact]
    public void An_achievement_pays_tier_by_tier_and_a_double_click_claims_once()
    {
        // A count of 149 meets the first two tiers, which pay 1 and 3 stars, and falls one short
        // of the 150 that the third asks for.
        using var app = Menu.Open(prefs: ("Rampage", 149)).Visit("Awards");
        // PickAchit8 reads 1 while the award can be claimed and 2 when it cannot. It counts awards
        // from 0, whereas LevelMission9 counts the same award from 1.
        Assert.Equal((true, 1), (Menu.Main.pickAchi.Visible, Prefs.GetInt("PickAchit8")));
        app.Click("Claim award 8").Click("Claim award 8");
        Assert.Equal(1, app.Stars);

        app.Seconds(0.7f).Click("Claim award 8");
        Assert.Equal((false, 2), (Menu.Main.pickAchi.Visible, Prefs.GetInt("PickAchit8")));
        app.Reopen().Visit("Awards");
        Assert.Equal((4, 2), (app.Stars, Prefs.GetInt("LevelMission9")));
        Assert.True(app.Shows("149 / 150"));
    }

    [Fact]
    public void An_achievement_past_its_last_tier_is_complete()
    {
        // Award 1 stands on its last tier and award 0 far beyond its own; after the claim both
        // rows must show as complete, without reading past the end of their tiers.
        using var app = Menu.Open(prefs: [("UnlockSkin", 11), ("LevelMission2", 3), ("LevelMission1", 99)]).Visit("Awards");
        app.Click("Claim award 1").Seconds(1);
        Assert.Equal((15, false), (app.Stars, app.Offers("CLAIM")));
        var rows = Menu.Main.boxMission.test;
        Assert.Equal((14, 2), (rows.Length, rows.Count(row => row.sliderMission.completeObj.Visible)));
    }

    /// <summary>
    /// The Z makes the text UTC, so the result does not depend on the time zone of the machine.
    /// </summary>
    static DateTimeOffset Moment(string text) => DateTimeOffset.Parse($"{text}Z");

    static TestApp StartAt(string time) =>
        TestApp.Start(new TestSetup { Now = Moment(time), Prefs = Accomplished.ToDictionary() }).Enter(Game.Archery);

    static int Claimable(TestApp app) => app.Buttons.Count(button => button.Caption == "CLAIM");

    static TestApp ClaimAll(TestApp app) =>
        app.Click("Claim mission 1").Click("Claim mission 2").Click("Claim mission 3").Click("Claim mission 4");
}
