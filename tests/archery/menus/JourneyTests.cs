/*
 * Plays one long run as a new player would: battles for coins and levels, the purchase and upgrade
 * of archer 2, the daily missions with their box, and two tiers of an award, then a restart to see
 * that it was kept. The loop in the middle picks a mission that is not ready and hands its rule to
 * Advance, which chooses what to do by the counter that the rule watches. Advance ends in the menu
 * by whichever route it takes, because the next step starts there.
 */
using Pellivane.Kit;

namespace Tesmarin.Tests;

public class JourneyTests
{
    [Fact]
    public void A_new_player_buys_an_archer_finishes_a_day_and_two_awards_and_keeps_all_of_it_after_a_restart()
    {
        // Nine in the morning leaves three hours before the missions are reset at noon, which
        // would wipe out the progress of the run.
        using var app = TestApp.Start(new TestSetup { Now = DateTimeOffset.Parse("2030-03-14T09:00Z") }).Enter(Game.Archery);
        var pilot = new ArcheryPilot(app).Start();
        for (var level = 0; (app.Gold < 3500 || Prefs.GetInt("ReachLevel") < 5) && level < 60; level++)
            if (!pilot.FightLevel()) pilot.Replay();

        app.Reopen().Browse(2).Click("Buy archer").Click("Upgrade damage");
        new ArcheryPilot(app.Reopen()).Start();
        Assert.Equal(("Aboriginal", 3, 6), (Player.archer.Name, Player.archer.Damage, Player.hp));

        app.Reopen();
        // FindIndex gives -1 once every slot is ready, which fails the pattern and ends the loop;
        // 40 steps end it in any case.
        for (var step = 0; step < 40 && Array.FindIndex(Slots, slot => !slot.Shown!.IsReady) is >= 0 and var waiting; step++)
        {
            // The position of the shown mission in the slot's own list is also its position in the
            // slot's rows, and the row found there is the index into DailyRule.All.
            var rows = DailyRule.RowsOf(waiting).ToList();
            Advance(app, DailyRule.All[rows[Array.IndexOf(Slots[waiting].test, Slots[waiting].Shown)]]);
        }

        var charges = Menu.Charges;
        app.Visit("Missions").Click("Claim mission 1").Click("Claim mission 2").Click("Claim mission 3").Click("Claim mission 4");
        app.Click("Daily box").Seconds(1.5f);
        Assert.True(Menu.Charges > charges);

        var before = app.Stars;
        // The pause lets the award become claimable again, since a second click straight after the
        // first is ignored. The two tiers pay 1 and 2 stars.
        app.Click("Close").Visit("Awards").Click("Claim award 0").Seconds(0.7f).Click("Claim award 0").Seconds(1.5f);
        var (gold, stars, won) = (app.Gold, app.Stars, Menu.Charges);
        Assert.Equal(before + 1 + 2, stars);

        app.Reopen().Visit("Missions");
        Assert.Equal((gold, stars, won, 2, 2), (app.Gold, app.Stars, Menu.Charges, Archer.Chosen.Index, Prefs.GetInt("LevelMission1")));
        Assert.True(GameManagerStart.Owns(2) && Archer.Chosen.Damage >= 3);
        Assert.DoesNotContain(app.Buttons, button => button.Caption == "CLAIM");
        Assert.All(Slots, slot => Assert.False(slot.IsDone));
    }

    static PlayerStickManController Player => GameManager.instance.player;

    static RandomMission[] Slots => Menu.Main.boxMission.random;

    /// <summary>Does a step of what the mission asks, as a player would; short of coins for it, fights a stage instead.</summary>
    static void Advance(TestApp app, DailyRule mission)
    {
        if (mission.Counter == PrefKeys.Visits)
        {
            app.Click("Hub").Enter(Game.Archery);
            return;
        }

        if (mission.Counter == PrefKeys.FreeCoins)
        {
            app.Click("Free coins").Seconds(2);
            return;
        }

        // Null means that the counter is not about upgrades, and the mission is then left to the
        // battle below.
        var upgrade = mission.Counter switch
        {
            PrefKeys.DamageUpgrades => UpgradeKind.Damage,
            PrefKeys.HealthUpgrades => UpgradeKind.Health,
            _ => null,
        };
        if (upgrade is not null && app.Gold >= upgrade.Price)
        {
            app.Visit("Archers").Click($"Upgrade {upgrade.Name.ToLowerInvariant()}").Reopen();
            return;
        }

        var pilot = new ArcheryPilot(app).Start();
        // A skill's mission needs the skill used and one shot taken. Any other counter, or too few
        // coins, leads to fighting up to two levels, the second only if the first is won.
        if (Skill.All.FirstOrDefault(skill => skill.UsesKey == mission.Counter) is { } skill && app.Gold >= skill.Price)
        {
            app.Seconds(1).Click(skill.Name).Seconds(0.5f);
            pilot.TakeShot();
            app.Seconds(1);
        }
        else if (pilot.FightLevel() && pilot.FightLevel()) pilot.AwaitLevel();

        app.Reopen();
    }
}
