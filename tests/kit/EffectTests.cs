/*
 * Checks the side effects of the kit's visual effects in a bare app: nodes left behind, random
 * numbers used up, memory allocated per frame, and the timing of flying rewards. Nodes, dice and
 * time are reached through static classes, so each test starts an app of its own before it touches
 * them.
 */
namespace Pellivane.Kit.Tests;

public class EffectTests
{
    [Fact]
    public void Effects_clear_themselves_away_and_leave_the_dice_of_the_rules_alone()
    {
        using var app = TestApp.Bare();
        var before = World.Nodes.Count;

        Effects.Explosion(default, 2);
        Effects.Firework(default);
        Effects.Text(default, "+1");
        Effects.Template("Splash", () => Emitters.Splash()).Spawn(default);
        Assert.Equal(before + 4, World.Nodes.Count);

        app.Seconds(2);
        Assert.Equal(before, World.Nodes.Count);
        // A fresh cup with the same seed gives its first roll, which matches only if no effect has
        // drawn from the shared dice before.
        Assert.Equal(new DiceCup(app.Setup.Seed).Range(0, 1000000), Dice.Range(0, 1000000));
    }

    [Fact]
    public void A_steady_frame_of_scenery_ground_fire_and_a_trail_allocates_nothing()
    {
        Node comet = null!;
        using var app = TestApp.Bare(scene =>
        {
            comet = scene.Child("Comet").Add(new TrailView()).Node;
            Effects.Flame(comet);
            scene.Child("Camera").Add(new Camera()).Node.Add(new CameraRig { Target = comet });
            scene.Scenery(Sceneries.Dusk);
            scene.Child("Ground", 0, -3).Slab(GroundStyle.Grass, 400, 3);
        });
        app.App.Draws = true;
        long Allocated(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                comet.X += 0.1f;
                app.App.Frame(1 / 60f);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first 600 frames let the trail, the flame and the buffers grow to their full size,
        // so that the 60 measured ones show the steady state.
        Allocated(600);
        Assert.Equal(0, Allocated(60));
    }

    [Fact]
    public void Coins_land_one_by_one_on_the_wallet_even_while_time_stands_still()
    {
        using var app = TestApp.Bare();
        Time.Scale = 0;
        var wallet = new Vector2(1200, 680);
        var landings = new List<float>();

        FlyingReward.Send(ParticleArt.Star, 4, new(100, 100), () => wallet, landings.Add);
        // The node is taken while the first star is in flight, so that its place can still be read
        // at the moment it lands.
        var first = World.Find<FlyingReward>()!.Node;
        app.Until(() => landings.Count > 0);

        Assert.Equal(0, Vector2.Distance(wallet, ScreenStage.ToScreen(first.LocalPosition)), 0.1);
        app.Seconds(2);
        // Each landing reports the share that has arrived so far, which for four stars goes up in
        // quarters and ends at exactly 1.
        Assert.Equal([0.25f, 0.5f, 0.75f, 1], landings);
        Assert.Empty(ScreenStage.Root.Children);
    }
}
