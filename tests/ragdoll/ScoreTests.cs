/*
 * Checks what a run is worth: the score rows and their coins, map points, missions, trial maps and
 * the request for a rating. Each test builds a Stunt, which holds the app and the score. Some set
 * scores or mission values directly for exact sums, while others call Slump to end a run with a
 * given damage and then read the end panel. AGAIN starts the next run, which matters to the tests
 * that count runs.
 */
namespace Yaskurra.Tests;

public class ScoreTests
{
    /// <summary>
    /// The rows add up as 1095 + 254 + 300 + 400 + 250 = 2299, which pays 22 coins, the rest below
    /// a hundred being dropped. The doubler makes that 44 but leaves the best score at 2299, and it
    /// is used up afterwards.
    /// </summary>
    [Theory]
    [InlineData(false, 22)]
    [InlineData(true, 44)]
    public void The_rows_add_up_to_a_total_that_pays_a_coin_a_hundred(bool doubled, int coins)
    {
        using var stunt = new Stunt(prefs: (PrefKeys.Doublers, 1));
        if (doubled) stunt.App.Click("Doubler");
        var gold = stunt.App.Gold;
        stunt.Score.SetScore(1095);
        stunt.Score.SetScoreALL(timeAir: 2.125f, timeBone: 4, timeFlip: 2, timeVehicle: 1);
        Assert.Equal(
            ["1095", "254 (2.12 SECONDS)", "300 (2 FLIPS)", "400 (4 TIMES)", "250 (1 TIMES)", $"{coins}"],
            stunt.Score._scoreUI.TEXTS.Select(row => row.Text));
        Assert.Equal((gold + coins, 2299, false), (stunt.App.Gold, Prefs.GetInt("0BESTSCORE"), BadLogic.x2));
    }

    /// <summary>
    /// Damage of 299 earns nothing, and 300 is the least that earns points. The amount varies from
    /// 110 to 122 in steps of three, so any of the five is accepted. None of them fills the circle,
    /// hence no claim.
    /// </summary>
    [Theory]
    [InlineData(299, new[] { 0 })]
    [InlineData(300, new[] { 110, 113, 116, 119, 122 })]
    public void A_run_with_enough_damage_earns_map_points(int damage, int[] possible)
    {
        using var stunt = new Stunt(Maps.All[2].Name, ("2BESTSCORE", 9000));
        Assert.True(stunt.Slump(damage).Shows("BEST: 9000"));
        Assert.Contains(Prefs.GetInt("Level2"), possible);
        Assert.False(stunt.App.Seconds(0.5f).Offers("CLAIM"));
    }

    [Fact]
    public void A_full_circle_pays_once_and_starts_again()
    {
        using var stunt = new Stunt(prefs: ("Level0", 250));
        var gold = stunt.Slump(300).Seconds(0.5f).Gold;
        stunt.App.Click("Like").Click("CLAIM").Seconds(3);
        Assert.Equal((gold + Maps.All[0].RewardLevel, 0, 1), (stunt.App.Gold, Prefs.GetInt("Level0"), Prefs.GetInt("Rate")));
        // The time scale is still 0 after the claim, so paying out does not set the run going
        // again.
        Assert.Equal((false, 0f), (stunt.App.Offers("CLAIM"), Time.Scale));
    }

    [Fact]
    public void The_end_panel_takes_its_free_coins_on_Enter_and_goes_again_on_R()
    {
        using var stunt = new Stunt();
        var gold = stunt.Slump().Seconds(0.5f).Gold;
        stunt.App.Hit(Key.Enter).Seconds(1);
        Assert.Equal((gold + 200, false), (stunt.App.Gold, stunt.App.Offers("FREE +200")));

        stunt.App.Hit(Key.R).Seconds(0.5f);
        Assert.Equal((false, true), (stunt.App.Offers("AGAIN"), stunt.App.Offers("Launch")));
    }

    /// <summary>
    /// Mission 3 counts only time in the air, so the 50 breaks and flips add nothing. Four seconds
    /// give 4 of 8 without pay; 3.5 more complete it although the plain sum is 7.5, and the 123
    /// coins follow.
    /// </summary>
    [Fact]
    public void A_mission_adds_up_over_runs_pays_once_and_is_replaced_at_the_replay()
    {
        using var stunt = new Stunt();
        var (missions, gold) = (MissionControl.Instance, stunt.App.Gold);
        (missions.indexMission, missions.valueComplete, missions.coinComplete) = (3, 8, 123);
        missions.SetCurValue(boneBreak: 50, flipTime: 50, timeAir: 4);
        Assert.Equal(("(4/8)", gold), (missions.missionMan.txtStatic.Text, stunt.App.Gold));
        missions.SetCurValue(0, 0, timeAir: 3.5f);
        Assert.Equal(("(8/8)", gold + 123), (missions.missionMan.txtStatic.Text, stunt.App.Gold));
        missions.resetsaukhiHoanthanh();
        Assert.Equal($"(0/{missions.valueComplete})", missions.missionMan.txtStatic.Text);
    }

    [Fact]
    public void Missions_are_drawn_within_the_bounds_of_their_kind_and_each_pays_its_reward()
    {
        using var stunt = new Stunt();
        var missions = MissionControl.Instance;
        var banner = missions.missionMan;
        var kinds = new HashSet<int>();
        // Missions are drawn at random, so it takes many draws to meet all three kinds and to test
        // their bounds.
        for (var drawn = 0; drawn < 150; drawn++)
        {
            var (gold, reward, target) = (stunt.App.Gold, missions.coinComplete, missions.valueComplete);
            var (text, least, most, leastCoins, mostCoins) = missions.indexMission switch
            {
                1 => ($"BODY BREAKING {target} TIME!", 10, 24, 50, 249),
                2 => ($"ROLL {target} TIME!", 8, 27, 60, 299),
                _ => ($"FLY {target} SECONDS!", 8, 25, 100, 359),
            };
            Assert.Equal((text, $"{reward}", $"(0/{target})"), (banner.txtInfoMission.Text, banner.txtCoinCompleted.Text, banner.txtStatic.Text));
            Assert.InRange(target, least, most);
            Assert.InRange(reward, leastCoins, mostCoins);
            kinds.Add(missions.indexMission);
            // Thirty of everything exceeds the highest target of 27, so one call completes
            // whichever mission is set. The count is shown uncapped, as in (30/12).
            missions.SetCurValue(boneBreak: 30, flipTime: 30, timeAir: 30);
            Assert.Equal((gold + reward, $"(30/{target})"), (stunt.App.Gold, banner.txtStatic.Text));
            missions.resetsaukhiHoanthanh();
        }
        Assert.Equal([1, 2, 3], kinds.Order());
    }

    /// <summary>
    /// Two runs pass without an offer and the third brings it. The trial map stays locked while it
    /// is played, and 900 damage there gives no score, gold or map points. Its end panel leads only
    /// to the menu, not to another try.
    /// </summary>
    [Fact]
    public void Every_third_run_offers_a_locked_map_whose_trial_scores_nothing()
    {
        using var stunt = new Stunt();
        for (var run = 0; run < 2; run++)
        {
            Assert.False(stunt.Slump().Seconds(2).Offers("TRY IT FREE") || stunt.App.Shows("TRIAL: NOT SCORED"));
            stunt.App.Click("AGAIN");
        }
        stunt.Slump().Seconds(2).Click("TRY IT FREE").Seconds(0.5f);
        Assert.False(Maps.IsUnlocked(BadLogic.nameMap));

        var gold = stunt.App.Gold;
        stunt.Slump(damage: 900).Seconds(0.5f);
        Assert.Equal((0, gold, 0), (stunt.Score.totalScore, stunt.App.Gold, Prefs.GetInt(PrefKeys.MapPoints(BadLogic.nameMap))));
        Assert.Equal((false, true, true), (stunt.App.Offers("AGAIN"), stunt.App.Offers("MENU"), stunt.App.Shows("TRIAL: NOT SCORED")));
    }

    [Fact]
    public void The_seventh_run_asks_for_a_rating_once()
    {
        using var stunt = new Stunt();
        // With six runs already counted, the next is the seventh. The run after it must not ask
        // again.
        BadLogic.countShowRate = 6;
        stunt.Slump().Click("Close").Click("AGAIN");
        stunt.Slump();
        Assert.Equal((1, false), (Prefs.GetInt("ShowRate"), GUIManager.Instance!.PanelRate.Visible));
    }
}
