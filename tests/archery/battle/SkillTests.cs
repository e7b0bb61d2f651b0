/*
 * Checks the four skills of the battle: what a click costs, when it is refused, and what it does
 * to hit points. Most tests give just enough gold for what they buy, so that the gold left over
 * shows whether anything was paid.
 */
using static Tesmarin.Tests.Field;

namespace Tesmarin.Tests;

public class SkillTests
{
    /// <summary>
    /// One charge and gold for one purchase, less than two, cover three battles. With a price of
    /// 500 there are 999 coins: the first battle uses the charge, the second pays and leaves 499,
    /// and the third can't pay. The second click in each battle must cost nothing.
    /// </summary>
    [Theory]
    [InlineData("Pierce", 500, "Skill1", "Penetration")]
    [InlineData("Heal", 1000, "Skill2", "Healer")]
    [InlineData("Shield", 1000, "Skill3", "Safety")]
    [InlineData("Volley", 2000, "Skill4", "ArrowWall")]
    public void A_skill_takes_a_charge_or_else_its_price_and_only_when_it_takes_effect(
        string name, int price, string charges, string uses)
    {
        using var app = TestApp.Start(gold: 2 * price - 1, prefs: (charges, 1)).IntoBattle();
        (int, int, int) AfterTwoClicksInNewBattle()
        {
            app.Click("Pause").Seconds(0.4f).Click("REPLAY");
            // A heal is refused at full health, so the player has to be wounded first.
            if (name == "Heal") app.Disarmed().Suffer(head: false);
            app.Click(name).Click(name);
            return (Prefs.GetInt(charges), app.Gold, Prefs.GetInt(uses));
        }

        Assert.Equal((0, 2 * price - 1, 1), AfterTwoClicksInNewBattle());
        Assert.Equal((0, price - 1, 2), AfterTwoClicksInNewBattle());
        Assert.Equal((0, price - 1, 2), AfterTwoClicksInNewBattle());
        Assert.True(app.Shows("Not enough coins"));
    }

    /// <summary>
    /// This upgrade gives 14 hit points, and two head shots of 2 each leave 10.
    /// </summary>
    [Fact]
    public void The_heal_restores_the_starting_hit_points_and_the_bar_at_once()
    {
        using var app = TestApp.Start(gold: 1000, prefs: ("Value", 1f)).IntoBattle().Disarmed().Suffer(head: true, arrows: 2);
        Assert.Equal(10, Player.hp);
        app.Click("Heal");
        Assert.Equal((14, 1f), (Player.hp, Player.bar.Value));
    }

    [Fact]
    public void The_shield_stops_one_arrow()
    {
        using var app = TestApp.Start(gold: 1000).IntoBattle().Disarmed().Click("Shield").Suffer(head: false);
        Assert.Equal(5, Player.hp);
        app.Suffer(head: false);
        Assert.Equal(4, Player.hp);
    }

    /// <summary>
    /// The foe starts with 12 hit points. Character 0 takes 1 + 4 and then 1, leaving 7 and 6;
    /// character 13 takes 6 + 4 and then 6, leaving 2 and -4.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 6)]
    [InlineData(13, 2, -4)]
    public void The_penetrating_arrow_adds_four_to_the_archer_s_own_damage_and_the_next_does_not(int character, int left, int after)
    {
        using var app = TestApp.Start(gold: 500, prefs: [("LevelAt", 21), ("numberLevel", 9), ("character", character)]).IntoBattle();
        var pilot = new ArcheryPilot(app.Disarmed().Seconds(0.6f).Click("Pierce"));
        // Kept, because Opponent no longer finds the foe once the second arrow has killed it.
        var foe = Opponent;
        foreach (var hp in new[] { left, after })
        {
            pilot.Shoot(pilot.Watch(0.3f).FindPull(atHead: false)!.Value);
            app.Seconds(1.2f);
            Assert.Equal(hp, foe.hp);
        }
    }

    [Fact]
    public void A_heal_at_full_health_is_refused_with_a_notice_and_costs_nothing()
    {
        using var app = TestApp.Start(gold: 1000).IntoBattle().Disarmed().Click("Heal");
        Assert.Equal((1000, 0, 5), (app.Gold, Prefs.GetInt("Healer"), Player.hp));
        Assert.True(app.Shows("Health is already full"));

        app.Suffer(head: false).Click("Heal");
        Assert.Equal((0, 1, 5), (app.Gold, Prefs.GetInt("Healer"), Player.hp));
    }

    [Fact]
    public void A_volley_of_25_fells_a_boss()
    {
        using var app = TestApp.Start(gold: 2000).IntoBattle().SkipLevel().Hit(Key.Digit4);
        Assert.Equal(25, ArrowsShot);
        app.Until(() => app.Offers("NEXT"), within: 4);
    }
}
