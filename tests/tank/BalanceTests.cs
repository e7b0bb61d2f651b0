/*
 * Measures difficulty by playing it out: enemy shells counted on every level, then five seeded
 * runs by an automatic pilot. The limits are ranges, so a change to aim, speed or damage may shift
 * the counts a little but not tip the balance.
 */
using static Brastel.Tests.Duel;

namespace Brastel.Tests;

public class BalanceTests
{
    [Fact]
    public void On_every_level_the_enemy_hits_now_and_then_but_mostly_misses()
    {
        const int Shots = 40;
        using var app = TestApp.Start().IntoBattle();
        // Five times the step that the tank game is launched with, which means far fewer physics
        // steps for this many shots.
        Time.Step = 0.005f;
        var hits = new Dictionary<int, int>();
        for (var level = 1; level <= TankGame.LevelCount; level++)
        {
            app.SkipTo(level);
            // Negative damage adds hit points, so the tank outlasts all forty shells.
            Player.Damage(-100_000);
            World.Find<CannonBarrelEnemy>()!.fringCooldown = 1;
            for (var shot = 0; shot < Shots; shot++)
            {
                var before = Player.HitPoints;
                // Waiting for a shell to appear and then to vanish counts each shot once, hit or
                // miss.
                app.Until(() => World.Find<BulletEnemy>() is not null).Until(() => World.Find<BulletEnemy>() is null);
                hits[level] = hits.GetValueOrDefault(level) + (Player.HitPoints < before ? 1 : 0);
            }
        }
        Assert.True(hits.Values.All(count => count is >= 2 and <= Shots / 2), string.Join(' ', hits));
    }

    [Fact]
    public void A_careful_player_in_the_first_tank_mostly_gets_past_level_eight()
    {
        var passed = Enumerable.Range(1, 5).Count(seed =>
        {
            using var app = TestApp.Start(new TestSetup { Seed = seed, Hands = Hands.Player }).IntoBattle();
            // Reaching level 9 means that level 8 is won; three of the five seeds must manage it.
            return new TankPilot(app).FightUpTo(9);
        });
        Assert.InRange(passed, 3, 5);
    }
}
