/*
 * Checks the hazards of the maps: launchers, TNT, arrows, meteors and the pendulum. Each test
 * opens a map by name, arranges the hazard or the run state by hand, and then checks how often it
 * acts and what a reset leaves behind.
 */
namespace Yaskurra.Tests;

public class HazardTests
{
    [Theory]
    [InlineData("ROCKET RANGE", "rocket", 2, 0.8f)]
    [InlineData("BOMB ALLEY", "mortar", 4, 0.6f)]
    public void A_launcher_fires_one_salvo_a_run_and_a_reset_arms_it_again(string map, string sound, int salvo, float interval)
    {
        using var stunt = new Stunt(map);
        var guns = World.FindAll<Launcher>();
        // One gun is brought within reach of the body and the others are switched off, so that all
        // the shots counted are its own.
        guns[0].Node.Parent!.Position = new(3, 6);
        foreach (var other in guns.Skip(1)) other.Node.Parent!.Active = false;
        var shots = new List<float>();
        Audio.Played += (played, _) => shots.AddRange(played == SoundScript.Clip(sound) ? [Time.Now] : []);
        for (var run = 1; run <= 2; run++)
        {
            stunt.Pilot.Launch(power: 0);
            stunt.App.Seconds(6);
            // The list runs on over both runs: the rocket gun must stand at 2 shots after the
            // first and 4 after the second.
            Assert.Equal(run * salvo, shots.Count);
            Assert.Equal(interval, shots[^1] - shots[^2], 0.04f);
            Assert.True(stunt.Score.curScore > 0);
            stunt.App.Hit(Key.R).Seconds(0.7f);
            Assert.Empty(guns[0].shots.Children);
        }
    }

    [Fact]
    public void TNT_throws_the_body_and_stays_spent_after_a_reset()
    {
        using var stunt = new Stunt();
        World.Find<TNTScript>()!.Node.Position = new(-0.4f, 0.5f);
        stunt.Pilot.Launch(power: 0);
        stunt.App.Seconds(1.5f);
        Assert.True(stunt.Body.Node.Y > 3 && stunt.Body.countTimeBone > 5);
        // Unlike a launcher, the charge does not come back with the reset.
        stunt.App.Hit(Key.R);
        Assert.Null(World.Find<TNTScript>());
    }

    [Theory]
    [InlineData("ARROW STORM", "Arrow", 100)]
    [InlineData("METEOR NIGHT", "Meteor", 48)]
    public void Arrows_and_meteors_come_only_in_a_run_up_to_a_number_and_go_at_a_reset(string map, string name, int most)
    {
        using var stunt = new Stunt(map);
        var seen = new HashSet<Node>();
        // Gathered after each frame, because a node may be gone by the end; the set counts each
        // one once.
        stunt.App.FrameEnded += () => seen.UnionWith(World.FindAll<Drawable>().Select(view => view.Node).Where(node => node.Name == name));
        stunt.App.Seconds(1);
        Assert.Empty(seen);
        // The run is begun without a launch, so that it lasts long enough for the full number to
        // appear.
        BadLogic.playing = true;
        stunt.App.Seconds(32).Hit(Key.R).Frames(2);
        Assert.Equal(most, seen.Count);
        Assert.All(seen, node => Assert.True(node.IsDestroyed));
    }

    [Fact]
    public void A_pendulum_keeps_its_swing()
    {
        using var stunt = new Stunt("WRECKING YARD");
        var pendulum = World.Find<Pendulum>()!.Node;
        // After a minute it must still swing beyond 45 degrees, so damping may not wear it down.
        stunt.App.Seconds(60).Until(() => pendulum.Rotation < -45, within: 8);
    }
}
