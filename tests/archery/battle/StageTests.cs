/*
 * Plays whole stages, each a wave on an odd level and a boss on the even level after it, and
 * checks what is stored, shown and offered between them. ArcheryPilot fights where the fight
 * matters; elsewhere SkipLevel kills the foes outright, or Suffer kills the player to bring up the
 * lose panel. A new app or a restart shows what outlives the battle.
 */
using System.Text.Json.Nodes;
using static Tesmarin.Tests.Field;

namespace Tesmarin.Tests;

public class StageTests
{
    [Fact]
    public void A_stage_is_a_wave_a_climb_of_five_seconds_and_a_boss_whose_bonus_is_paid_on_going_on()
    {
        using var app = TestApp.Start().IntoBattle();
        var pilot = new ArcheryPilot(app);
        Assert.True(pilot.FightLevel());
        var won = Time.Now;
        app.Until(() => World.Find<Boss>() is not null);
        Assert.Equal(5.1f, Time.Now - won, 0.15f);
        Assert.InRange(Battle.movePlayer.Node.Y, MovePlayer2.Lowest, MovePlayer2.Highest);
        // Beating the wave alone does not store the level; only going on from the boss does,
        // further down.
        Assert.Equal((0, 1, 1), (Prefs.GetInt("LevelAt"), Prefs.GetInt("GameArcher1"), Prefs.GetInt("Fullbol")));

        Assert.True(pilot.FightLevel());
        // The gold is read after twelve seconds with the win panel open and before NEXT, so the
        // bonus must not be in it yet. The hit points are kept to show that they carry over to the
        // next level.
        var (gold, hitPoints) = (app.Seconds(12).Gold, Player.hp);
        Assert.Empty(World.FindAll<Arrow>());
        var bonus = int.Parse(Battle.GameWinUI.bonus.Text);
        Assert.InRange(bonus, 200, 396);
        app.Click("NEXT");
        Assert.Equal((gold + bonus, hitPoints, 3, 2), (app.Gold, Player.hp, Prefs.GetInt("LevelAt"), Prefs.GetInt("ReachLevel")));

        app.Restart().IntoBattle();
        Assert.Equal((3, 2), (Battle.currentLevel, Prefs.GetInt("TruyHard")));
    }

    /// <summary>
    /// Level 41 is a wave without a boss. After it the loop count rises, the stored level is
    /// removed, and play begins again at level 1.
    /// </summary>
    [Fact]
    public void Play_goes_on_from_the_last_level_through_the_first_boss_of_the_next_loop()
    {
        using var app = TestApp.Start(prefs: [("LevelAt", 41), ("character", 13)]).IntoBattle();
        var pilot = new ArcheryPilot(app);
        Assert.True(pilot.FightLevel());
        app.Seconds(4);
        Assert.Equal((1, 1, false), (Battle.currentLevel, Prefs.GetInt("numberLevel"), Prefs.Has("LevelAt")));
        Assert.Single(World.FindAll<Foe>());

        Assert.True(pilot.FightLevel() && pilot.FightLevel());
        pilot.AwaitLevel();
        // A loop has 20 stages with a boss. Level 3 opens the second stage of the next loop, hence
        // 22.
        Assert.Equal((3, "22"), (Prefs.GetInt("LevelAt"), Battle.uiManager.level.Text));
    }

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(3, false, true)]
    [InlineData(4, false, true)]
    [InlineData(5, false, false)]
    [InlineData(12, true, false)]
    [InlineData(33, true, true)]
    public void The_stand_and_the_foe_ride_up_and_down_on_their_levels(int level, bool stand, bool foe)
    {
        // A battle can only be entered at a wave, so an even level is reached from the odd one
        // before it: 12 gives 11 and one skip, while 5 stays 5.
        using var app = TestApp.Start(prefs: ("LevelAt", (level - 1) | 1)).IntoBattle();
        if (level % 2 == 0) app.SkipLevel();
        var (own, theirs) = (Player.Node.Y, Opponent.Node.Y);
        app.Seconds(0.5f);
        Assert.Equal((stand, foe), (Player.Node.Y != own, Opponent.Node.Y != theirs));
    }

    [Fact]
    public void The_lose_panel_offers_coins_for_a_video_shows_them_at_once_and_leads_on()
    {
        // Three head shots of 2 each are enough for the player's 5 hit points.
        using var app = TestApp.Start().IntoBattle().Suffer(head: true, arrows: 3);
        app.Until(() => app.Offers("+350")).Seconds(0.4f).Click("+350").WatchAd().Frames(3);
        Assert.True(app.Gold == 350 && app.Shows("350"));

        app.Click("REPLAY");
        Assert.Equal(5, Player.hp);
        app.Suffer(head: true, arrows: 3).Until(() => app.Offers("Menu")).Click("Menu");
        Assert.Equal(ArcheryGame.MenuSceneName, app.Scene);
    }

    /// <summary>
    /// The foe is not disarmed here, so the empty field shows that the open settings hold back both
    /// its bow and the player's drag.
    /// </summary>
    [Fact]
    public void Nobody_shoots_behind_the_settings_and_their_mute_is_remembered()
    {
        using var app = TestApp.Start().IntoBattle().Click("Pause").Seconds(0.4f).Click("Sound");
        app.Drag(new(100, 100), new(20, 60));
        Assert.False(app.Comes(() => World.Find<FlyingArrow>() is not null, within: 15));

        app.Restart().Enter(Pellivane.Kit.Game.Archery);
        Assert.True(Audio.Paused);
    }

    [Fact]
    public void On_a_later_loop_the_win_and_lose_panels_name_the_stage_that_the_hud_names()
    {
        using var app = TestApp.Start(prefs: [("numberLevel", 1), ("LevelAt", 3)]).IntoBattle();
        Assert.Equal("22", Battle.uiManager.level.Text);
        // The first skip ends the wave on level 3 and the second its boss, which belongs to the
        // same stage and so keeps the number 22.
        app.SkipLevel().SkipLevel().Until(() => app.Offers("NEXT"));
        Assert.Equal(("22", "22"), (Battle.uiManager.level.Text, Battle.GameWinUI.level.Text));

        app.Click("NEXT").Disarmed().Suffer(head: true, arrows: 6).Until(() => app.Offers("REPLAY"), within: 9);
        Assert.Equal(("23", "23"), (Battle.uiManager.level.Text, World.Find<GameLose>()!.level.Text));
    }

    [Fact]
    public void The_lose_panel_counts_the_kills_of_its_own_battle_only()
    {
        using var app = TestApp.Start(prefs: ("LevelAt", 21)).IntoBattle().Disarmed().Seconds(0.6f).Strike(head: true);
        string KillsOnLosing()
        {
            // The next foe must have come before it can be disarmed, since the last one may just
            // have been killed.
            app.Until(() => World.FindAll<Foe>().Exists(foe => !foe.IsDead)).Disarmed().Suffer(head: true, arrows: 6);
            app.Until(() => app.Offers("REPLAY"), within: 9);
            return World.Find<GameLose>()!.kill.Text;
        }

        Assert.Equal("1", KillsOnLosing());
        app.Click("REPLAY");
        Assert.Equal("0", KillsOnLosing());
    }

    /// <summary>
    /// The wounds of the lost battle must not count against the wave that is won after the replay.
    /// </summary>
    [Fact]
    public void A_wave_won_unhurt_after_a_lost_battle_counts_as_flawless()
    {
        using var app = TestApp.Start().IntoBattle().Disarmed().Suffer(head: true, arrows: 3);
        app.Until(() => app.Offers("REPLAY"), within: 9).Click("REPLAY").Disarmed().SkipLevel();
        Assert.Equal(1, Prefs.GetInt("Fullbol"));
    }

    [Fact]
    public void The_wave_and_the_boss_each_log_their_first_pass_once_and_without_an_error()
    {
        using var server = new LoopbackServer(_ => "SS");
        // The settings file sends the log to the local server, whose address is filled in at the
        // double braces.
        using var app = TestApp.Start(new TestSetup { Files = { ["settings.json"] = $$"""{"analyticsHost": "{{server.Address}}"}""" } });
        var pilot = new ArcheryPilot(app.IntoBattle());
        Assert.True(pilot.FightLevel() && pilot.FightLevel());
        app.Await(() => server.At("/level-log").Count == 2);

        // The body is JSON whose data field is a string that holds JSON again, so it is parsed
        // twice.
        var logs = server.At("/level-log").Select(request => JsonNode.Parse(JsonNode.Parse(request.Body)!["data"]!.GetValue<string>())!);
        // Sorted, so that the order in which the two requests arrive does not matter.
        Assert.Equal(["1 Pass", "2 Pass"], logs.Select(log => $"{log["level"]} {log["status"]}").Order());
        Assert.DoesNotContain(app.LogLines, line => line.Contains("Already passed", StringComparison.Ordinal));
    }
}
