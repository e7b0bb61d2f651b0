/*
 * Follows whole runs of the tank game: damage, scores, boxes, ads and reports as levels are won
 * and lost. Results are forced with Damage or SkipTo where the fight does not matter, and fought
 * by TankPilot where it does. Battle, Player and Enemy look up the current objects on each use, so
 * they stay right when a new level replaces the tanks.
 */
using System.Text.Json.Nodes;
using Pellivane.Shell;
using static Brastel.Tests.Duel;

namespace Brastel.Tests;

public class RunTests
{
    [Fact]
    public void Damage_is_carried_to_the_next_level_and_a_loss_keeps_the_best_score()
    {
        using var app = TestApp.Start().IntoBattle();
        // Leaves 1 of 3 hit points, which must still be 1 on the next level.
        Player.Damage(2);
        Assert.True(new TankPilot(app).FightUpTo(2));
        app.Seconds(0.5f);
        Assert.Equal(1, Player.HitPoints);

        Player.Damage(1);
        Assert.InRange(Battle.score, 2, 12);
        Assert.Equal(Battle.score, Prefs.GetInt(PrefKeys.BestScore));
        Assert.True(app.GoHome().Shows("Lv 2/20"));
    }

    [Fact]
    public void The_enemys_shells_wear_down_a_tank_that_does_not_fight_back_until_it_is_destroyed()
    {
        using var app = TestApp.Start().IntoBattle();
        var seen = new List<int>();
        app.FrameEnded += () =>
        {
            // Notes a value only when it differs from the last, so the list holds the steps and
            // not the frames.
            if (World.Find<PlayerController>() is { } tank && (seen.Count == 0 || seen[^1] != tank.HitPoints)) seen.Add(tank.HitPoints);
        };

        app.Until(() => app.Shows("DESTROYED"), within: 180);

        // There is no 0 in the list, because the tank is gone by the end of the frame in which it
        // is destroyed.
        Assert.Equal([3, 2, 1], seen);
        Assert.Null(World.Find<PlayerController>());
        Assert.Equal(1, Battle.currentLevel);
    }

    [Fact]
    public void The_final_win_saves_the_best_score()
    {
        using var app = TestApp.Start(prefs: (PrefKeys.BestScore, 40)).IntoBattle();
        // One more than the stored best, and the wins by SkipTo add nothing to it, so exactly 41
        // must be saved.
        Battle.AddScore(41);
        // There are 20 levels, so reaching 21 means winning the last one.
        app.SkipTo(21);
        Assert.True(app.Shows("VICTORY!"));
        Assert.Null(Battle.levelObj);
        Assert.Equal(41, Prefs.GetInt(PrefKeys.BestScore));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_both_tanks_are_hit_together_the_first_result_stands(bool enemyFirst)
    {
        using var app = TestApp.Start().IntoBattle();
        // Both blows fall with no frame between them, and 9 is more than either tank can take.
        // With the enemy first, the win stands and level 2 follows; otherwise the loss stands on
        // level 1.
        foreach (var tank in enemyFirst ? [Enemy, Player] : new[] { Player, Enemy }) tank.Damage(9);
        app.Seconds(1);
        Assert.Equal((enemyFirst ? 2 : 1, !enemyFirst), (Battle.currentLevel, app.Shows("DESTROYED")));
    }

    [Fact]
    public void A_box_pays_by_its_own_kind_and_a_heal_waits_for_the_win()
    {
        using var app = TestApp.Start().IntoBattle();
        Player.Damage(2);
        // The kind is set after spawning, so that the result does not depend on the one the box
        // was given.
        Battle.box.Spawn(new(-3.5f, -0.5f)).Need<ItemsBox>().kind = BoxKind.Gold;
        Battle.box.Spawn(new(-1.5f, 2.2f)).Need<ItemsBox>().kind = BoxKind.Heal;

        app.Fire(2.6f, 2).Until(() => World.FindAll<ItemsBox>().Count == 1, within: 2);
        Assert.Equal(10, app.Gold);
        app.Fire(2.6f, 2.9f).Until(() => World.Find<ItemsBox>() is null, within: 2);
        // The heal box is gone but the tank still has 1 hit point; the 3 come only with the win
        // below.
        Assert.Equal((10, 1), (app.Gold, Player.HitPoints));
        app.SkipTo(2);
        Assert.Equal(3, Player.HitPoints);
    }

    [Fact]
    public void Only_every_second_result_is_followed_by_an_ad()
    {
        using var app = TestApp.Start().Seconds(310).IntoBattle();
        Player.Damage(3);
        app.Click("REPLAY").Seconds(0.3f);
        Assert.False(app.ShowsAd);

        app.Until(() => Player is not null).SkipTo(2);
        Player.Damage(3);
        // CloseAd needs the ad to be there after this second defeat, and the menu opens once it is
        // closed.
        app.Click("HOME").CloseAd().Until(() => app.Scene == TankGame.MenuSceneName);
    }

    [Fact]
    public void The_first_pass_of_a_level_reaches_the_publisher_and_a_second_does_not()
    {
        using var server = new LoopbackServer(_ => "SS");
        using var app = TestApp.Start(new TestSetup { Files = { ["settings.json"] = $$"""{"analyticsHost": "{{server.Address}}"}""" } });
        Assert.True(new TankPilot(app.IntoBattle()).FightUpTo(2));
        // Passes level 1 a second time and then loses on level 2: one report too many would make
        // three instead of two.
        app.GoHome().IntoBattle().SkipTo(2);
        Player.Damage(3);

        app.Await(() => server.At("/level-log").Count == 2);

        // The body is JSON whose data field is itself a string of JSON, hence the two parses.
        var logs = server.At("/level-log").Select(request => JsonNode.Parse(JsonNode.Parse(request.Body)!["data"]!.GetValue<string>())!);
        Assert.Equal(
            [$"1 Pass {KeyParam.GameBrastel}", $"2 Fail {KeyParam.GameBrastel}"],
            logs.Select(log => $"{log["level"]} {log["status"]} {log["difficulty"]}").Order());
    }
}
