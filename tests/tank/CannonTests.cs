/*
 * Covers both cannons, starting each test in a running battle. The player's side is driven by
 * pulls and drags on the screen: which way a shell leaves, when none may leave, and when the next
 * one may. The enemy's side is watched shell by shell for damage and speed. World.Find sees a
 * shell only while it exists, so the tests wait for one to appear before they read it.
 */
using static Brastel.Tests.Duel;

namespace Brastel.Tests;

public class CannonTests
{
    [Theory]
    [InlineData(3, 2, 3, 2)] // straight back
    [InlineData(-3, 2, 3, 2)] // pulled the wrong way: mirrored
    [InlineData(-3, -2, 3, 0)] // pulled upward: flat
    [InlineData(0.2f, 3, 0, 0)] // too steep, with no earlier aim
    [InlineData(6, 2.5f, 7.8f, 3.25f)] // a long pull gains by its length
    public void A_shell_leaves_to_the_right_as_the_pull_says(float pullX, float pullY, float aimX, float aimY)
    {
        using var app = TestApp.Start().IntoBattle();
        // Without gravity the shell still has its launch velocity when it is read.
        Physics.Gravity = default;
        app.Fire(pullX, pullY);

        var shell = World.Find<BulletController>()!.Node.Body;
        // Velocity times mass is the impulse of the shot, 6.25 for each unit of aim: an aim of (3,
        // 2) gives (18.75, 12.5). The long pull (6, 2.5) measures 6.5 and is stretched 1.3 times,
        // to (7.8, 3.25).
        Assert.InRange(Vector2.Distance(new Vector2(aimX, aimY) * 6.25f, shell.Velocity * shell.Mass), 0, 0.01f);
    }

    [Fact]
    public void A_tap_fires_nothing_and_one_shell_is_in_the_air_at_a_time()
    {
        using var app = TestApp.Start().IntoBattle().Tap(Screen.Size / 2);
        Assert.Empty(World.FindAll<BulletController>());
        // The second pull comes while the first shell is still flying and must have no effect.
        app.Fire(2, 3).Fire(2, 3);
        Assert.Single(World.FindAll<BulletController>());
    }

    [Theory]
    [InlineData("Sound")]
    [InlineData("Home")]
    public void A_press_that_begins_on_a_button_and_slips_off_it_neither_aims_nor_fires(string button)
    {
        using var app = TestApp.Start().IntoBattle();
        var heard = Listen();
        var on = app.PointOn(button);
        app.Drag(on, on + new Vector2(12, -60)).Seconds(0.5f);
        Assert.Empty(World.FindAll<BulletController>());
        Assert.DoesNotContain("tank-shot", heard);

        // A proper shot afterwards shows that the slipped press has not left the cannon blocked.
        app.Fire(2, 3);
        Assert.Single(World.FindAll<BulletController>());
        Assert.Single(heard, "tank-shot");
    }

    [Fact]
    public void A_shell_that_never_lands_frees_the_cannon_after_ten_seconds()
    {
        using var app = TestApp.Start().IntoBattle().Fire(2, 3).Seconds(0.3f);
        var stuck = World.Find<BulletController>()!.Node;
        // Frozen in the air, the shell can hit nothing and leave only by its time limit.
        stuck.Body.Freeze();
        Enemy.Node.Active = false;

        // With the 0.3 seconds above this makes 10.1, just past the limit, so the new pull must
        // find the cannon free.
        app.Seconds(9.8f).Fire(2, 3);

        Assert.True(stuck.IsDestroyed);
        Assert.Single(World.FindAll<BulletController>());
    }

    [Fact]
    public void On_a_fourth_level_the_enemy_is_tougher_and_each_of_its_shells_hits_harder_than_the_last()
    {
        using var app = TestApp.Start(prefs: ("numberTank", 3)).IntoBattle().SkipTo(4);
        Assert.Equal(3, Enemy.HitPoints);
        foreach (var damage in new[] { 2, 3 })
        {
            // Any shell already in the air is waited out first, so that the next one is caught as
            // it appears and no shell is read twice.
            app.Until(() => World.Find<BulletEnemy>() is null).Until(() => World.Find<BulletEnemy>() is not null).Frames(1);
            Assert.Equal(damage, World.Find<BulletEnemy>()!.damge);
        }
        app.SkipTo(5);
        // The damage reached is stored in Prefs and carries over to the next level.
        Assert.Equal((3, 3), (Enemy.HitPoints, Prefs.GetInt(PrefKeys.EnemyDamage)));
    }

    /// <summary>
    /// The first shell has a range of its own: on level 1 it flies at 5 or 6, the later ones at 8
    /// to 12.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 5, 6 }, new[] { 8, 9, 10, 11, 12 })] // both low
    [InlineData(10, new[] { 8, 9, 10 }, new[] { 8, 9, 10 })] // both high, past level 9
    [InlineData(18, new[] { 6, 7, 8 }, new[] { 6, 7, 8 })] // from above, past level 9
    public void The_enemy_draws_its_shell_speeds_from_a_range_that_stops_short_of_its_upper_bound(int level, int[] first, int[] later)
    {
        using var app = TestApp.Start().IntoBattle().SkipTo(level);
        Player.Damage(-100_000);
        World.Find<CannonBarrelEnemy>()!.fringCooldown = 0.5f;
        var speeds = new List<int>();
        for (var shot = 0; shot < 30; shot++)
        {
            app.Until(() => World.Find<BulletEnemy>() is not null);
            // Read as soon as the shell appears, before gravity has changed its speed much;
            // rounding takes up the rest.
            speeds.Add((int)MathF.Round(World.Find<BulletEnemy>()!.Node.Body.Velocity.Length()));
            app.Until(() => World.Find<BulletEnemy>() is null);
        }
        Assert.Contains(speeds[0], first);
        // The 29 later shots must show every speed of the range and none outside it, so a bound
        // that is off by one fails either way.
        Assert.Equal(later, speeds.Skip(1).Distinct().Order());
    }
}
