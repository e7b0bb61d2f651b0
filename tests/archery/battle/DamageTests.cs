/*
 * Checks what each arrow takes, who dies of it, and what is counted and paid. Strike, Suffer and
 * Exchange in Field spawn arrows right in front of their target, so that several land together,
 * and the tests then compare hit points and stored counters. Opponent finds a living foe anew at
 * each use, so a test that looks at a dead one must keep it in a variable first.
 */
using static Tesmarin.Tests.Field;

namespace Tesmarin.Tests;

public class DamageTests
{
    /// <summary>
    /// Characters 14 and -1 get the same 5 hit points and damage of 1 as character 0.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1)]
    [InlineData(2, 11, 4)]
    [InlineData(13, 10, 6)]
    [InlineData(14, 5, 1)]
    [InlineData(-1, 5, 1)]
    public void Hit_points_and_damage_come_from_the_chosen_character(int character, int hitPoints, int damage)
    {
        // On this loop the foe starts with 11 hit points, so that even the strongest arrow here,
        // which takes 6, leaves it alive with a remainder to compare.
        using var app = TestApp.Start(prefs:
        [
            ("character", character), ("numberLevel", 9),
            ("Value2", 0.70000005f), ("valueDame2", 0.4f), ("Value3", 0.2f), ("valueDame3", 0.3f),
        ]).IntoBattle().Seconds(0.6f);
        Assert.Equal(hitPoints, Player.hp);
        app.Strike(head: false);
        Assert.Equal(11 - damage, Opponent.hp);
    }

    /// <summary>
    /// The level given is that of the wave, and its boss stands on the next. Winning against the
    /// boss of a wave on level 39 therefore stores 41.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 1, 5)]
    [InlineData(7, 0, 2, 5)]
    [InlineData(31, 0, 3, 6)]
    [InlineData(15, 1, 3, 6)]
    [InlineData(39, 2, 5, 8)]
    public void Foes_grow_with_level_and_loop_and_a_boss_s_death_wins_its_level(int level, int loops, int enemyHp, int bossHp)
    {
        using var app = TestApp.Start(prefs: [("LevelAt", level), ("numberLevel", loops)]).IntoBattle();
        Assert.Equal(enemyHp, Opponent.hp);
        app.SkipLevel().Disarmed();
        for (var hit = 0; hit < bossHp; hit++)
        {
            // Asserted before every hit, so the boss must fall at exactly the last one and not
            // sooner.
            Assert.False(Battle.isCheckWin);
            Opponent.Damage(1);
        }

        app.Until(() => app.Offers("NEXT"), within: 2);
        Assert.Equal(level + 2, Prefs.GetInt("LevelAt"));
    }

    [Fact]
    public void An_enemy_killed_by_three_arrows_at_once_dies_once_and_pays_five_coins()
    {
        using var app = TestApp.Start(prefs: [("LevelAt", 21), ("Rampage", 7)]).IntoBattle().Seconds(0.6f);
        var fallen = Opponent;
        app.Strike(head: true, arrows: 3);
        Assert.True(fallen.figure.IsLimp);
        Assert.NotNull(fallen.Node.GetBelow<ArrowPlayer>());
        Assert.Equal((75, 8, 1), (Battle.healthBarTotal.currentHealth, Prefs.GetInt("Rampage"), Prefs.GetInt("numberKill")));

        app.Seconds(3);
        // The range fits five coins worth 10 to 19 each.
        Assert.InRange(app.Gold, 50, 95);
        Assert.NotSame(fallen, Assert.Single(World.FindAll<Foe>()));
    }

    /// <summary>
    /// The boss starts with 8 hit points; two head shots of 3 each leave 2.
    /// </summary>
    [Fact]
    public void Two_head_shots_at_once_are_both_counted_and_triple_on_a_boss()
    {
        using var app = TestApp.Start(prefs: [("numberLevel", 3), ("HeadShots", 10)]).IntoBattle();
        app.SkipLevel().Strike(head: true, arrows: 2);
        Assert.Equal((12, 2, 2), (Prefs.GetInt("HeadShots"), Battle.numbetHeadShots, Opponent.hp));
    }

    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(false, true, 4)]
    [InlineData(true, false, 4)]
    [InlineData(true, true, 5)]
    public void On_the_second_loop_an_arrow_takes(bool boss, bool head, int damage)
    {
        using var app = TestApp.Start(prefs: [("numberLevel", 1), ("character", 13)]).IntoBattle();
        if (boss) app.SkipLevel();
        app.Disarmed().Suffer(head);
        Assert.Equal(10 - damage, Player.hp);
        Assert.Equal(1 - damage / 10f, Player.Health, 0.001f);
    }

    [Fact]
    public void The_player_dies_once_however_many_arrows_arrive()
    {
        using var app = TestApp.Start().IntoBattle().Disarmed();
        var heard = new List<string>();
        Audio.Played += (sound, _) => heard.Add(sound.Name.Split('#')[^1]);
        app.Suffer(head: true, arrows: 6);
        Assert.True(Battle.isLost && Player.figure.IsLimp);

        app.Until(() => app.Offers("REPLAY"), within: 9);
        // Three arrows wound the player before he dies, yet landing together they make a single
        // hit sound.
        Assert.Equal(["hit", "die", "lose"], heard);
        // A head shot takes 2 here, so 5 hit points are gone with the third arrow. The other three
        // of the six are not counted.
        Assert.Equal(3, Prefs.GetInt("Full"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_last_kill_and_a_death_in_one_step_each_count_once_whichever_lands_first(bool theirsFirst)
    {
        using var app = TestApp.Start(prefs: ("Rampage", 4)).IntoBattle().Disarmed().Seconds(0.6f);
        (Battle.healthBarTotal.currentHealth, Player.hp) = (GameManager.currentBarEnemy, 1);
        app.Exchange(theirsFirst);
        Assert.Equal((5, 1), (Prefs.GetInt("Rampage"), Prefs.GetInt("numberKill")));

        var lost = Battle.isLost;
        // Only the order decides: if the foe's arrow lands first, the battle is lost although the
        // kill still counts; if it lands last, the wave is already won and the arrow does no harm.
        Assert.Equal((theirsFirst, theirsFirst), (lost, Player.IsDead));
        Assert.Equal(lost ? 1 : 0, Prefs.GetInt("Full"));
        // Waits for either outcome, so that the next line can show that the other one has not come
        // as well.
        app.Until(() => app.Offers("REPLAY") || World.Find<Boss>() is not null, within: 9);
        Assert.Equal((lost, !lost), (app.Offers("REPLAY"), World.Find<Boss>() is not null));
    }

    [Fact]
    public void Ice_keeps_the_player_from_aiming_for_a_while_even_from_the_last_press_point_and_then_thaws()
    {
        using var app = TestApp.Start(prefs: ("LevelAt", 21)).IntoBattle().Disarmed();
        var pilot = new ArcheryPilot(app);
        void Pull() => app.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(-90, 60));
        // Shows that this pull does shoot, so that its failure below can only come from the ice.
        Assert.True(AnArrowFlies(app, () => pilot.Shoot(new(1, 1))));
        Assert.Equal(1, ArrowsShot);

        app.Suffer(head: false);
        Assert.True(Iced(app));
        Assert.False(AnArrowFlies(app, () => pilot.Shoot(new(1, 1))));
        Assert.False(AnArrowFlies(app, Pull));
        Assert.Equal(1, ArrowsShot);

        app.Seconds(4.1f);
        Assert.False(Iced(app));
        // The same drag from the same point that failed under the ice.
        Assert.True(AnArrowFlies(app, Pull));
        Assert.True(AnArrowFlies(app, () => pilot.Shoot(new(1, 1))));
    }

    static bool Iced(TestApp app) => app.Look().Showing("archery/field#ice").Any();

    /// <summary>Acts, and tells whether an arrow of the archer's that was not drawn before is then seen flying to the right.</summary>
    static bool AnArrowFlies(TestApp app, Action act)
    {
        IEnumerable<Node> Arrows() => app.Look().Showing("archery/field#arrow").Select(piece => piece.Node);
        // Taken before the act. Arrows asks the screen anew at each call, so without this copy old
        // arrows could not be told from new ones.
        var before = Arrows().ToHashSet();
        act();
        if (Arrows().FirstOrDefault(arrow => !before.Contains(arrow)) is not { } arrow) return false;
        var from = app.Look().InWorld(arrow)!.Value.Center.X;
        // The direction tells whose arrow it is: a foe's flies to the left and fails here. So does
        // an arrow that is no longer drawn after ten frames.
        return app.Frames(10).Look().InWorld(arrow) is { } later && later.Center.X > from + 0.3f;
    }
}
