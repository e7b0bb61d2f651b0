/*
 * Guards the repeatability of a run: the seed and the inputs alone may decide what happens. Record
 * lets the pilot fight for 40 seconds and writes down levels, hit points and bodies as text, and
 * the test compares the texts of whole runs.
 */
using System.Globalization;
using System.Text;
using static Brastel.Tests.Duel;

namespace Brastel.Tests;

public class ReplayTests
{
    /// <summary>Two levels fought by the same hand, read off as every body's place and speed once a second.</summary>
    static string Record(int seed)
    {
        using var app = TestApp.Start(new TestSetup { Seed = seed, Hands = Hands.Player }).IntoBattle();
        var pilot = new TankPilot(app);
        var trace = new StringBuilder();
        for (var second = 0; second < 40; second++)
        {
            // The condition is never met, so each call lasts its full second and the samples are
            // evenly spaced.
            app.Fly(pilot.TakeShot, () => false, within: 1);
            // A tank may be missing between levels or after a defeat; its hit points are then left
            // blank.
            TestApp.TraceBodies(trace, $"{Battle.currentLevel} {World.Find<PlayerController>()?.HitPoints} {World.Find<ColliderEnemy>()?.HitPoints}");
        }
        return trace.ToString();
    }

    [Fact]
    public void The_same_seed_and_inputs_give_the_same_run_and_another_seed_another()
    {
        var first = Record(seed: 7);
        Assert.Equal(first, Record(seed: 7));
        // Guards against a trace that ignores the seed, which would pass the comparison above for
        // nothing.
        Assert.NotEqual(first, Record(seed: 8));
    }
}
