/*
 * Checks a run from the power meter to the final score, along with poses, vehicles and maps. Stunt
 * sets up a run scene, and its Pilot plays it: Pose or Board comes first, then Launch, then
 * Tumble, which returns whether the run ended with a score, and Again, which starts the next.
 * Where a test needs values from the middle of a run, it gathers them through FrameEnded.
 */
namespace Yaskurra.Tests;

public class LaunchTests
{
    /// <summary>
    /// Times are in sweeps of durationClick. The cases fit a rest of 0.15 at either end: up until
    /// 1, full until 1.15, down until 2.15, empty until 2.3, then up again. So 1.9 is 0.75 into the
    /// way down, which leaves 0.25, and 2.8 is half way up.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.1f, 1)]
    [InlineData(1.9f, 0.25f)]
    [InlineData(2.25f, 0)]
    [InlineData(2.8f, 0.5f)]
    public void The_meter_sweeps_up_and_down_and_rests_at_either_end(float sweeps, float ratio)
    {
        using var stunt = new Stunt();
        stunt.App.Press(Key.Enter).Seconds(sweeps * stunt.Controls.durationClick).Release(Key.Enter).Frames(2);
        Assert.True(BadLogic.playing);
        Assert.Equal(ratio, stunt.Body.ratio, 0.05f);
    }

    [Fact]
    public void A_harder_launch_scores_more_and_a_harmless_one_counts_down_and_resets()
    {
        using var stunt = new Stunt();
        stunt.Pilot.Pose(2).Launch(power: 0);
        var counted = new List<string>();
        // The label is read in each frame while it shows, so each number is gathered many times;
        // Distinct reduces them to the order in which they appeared.
        stunt.App.FrameEnded += () => counted.AddRange(GUIManager.Instance!.txtCountdown is { Visible: true } label ? [label.Text] : []);
        Assert.False(stunt.Pilot.Tumble());
        Assert.Equal(["3", "2", "1"], counted.Distinct());
        Assert.True(stunt.App.Offers("Launch"));

        Assert.True(stunt.Pilot.Launch(power: 0.4f).Tumble());
        // Kept in a local because the next run overwrites the total.
        var gentle = stunt.Score.totalScore;
        Assert.True(stunt.Pilot.Again().Launch().Tumble());
        Assert.True(stunt.Score.totalScore > 2 * gentle);
        Assert.Null(stunt.Referee.Fault);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_full_launch_leaves_the_ledge_whole_and_crunches_further_down(int pose)
    {
        using var stunt = new Stunt();
        stunt.Pilot.Pose(pose);
        var start = stunt.Body.Node.Position;
        stunt.Pilot.Launch();
        // The first 3 units of flight must cost nothing: a bone that breaks here would have been
        // hurt by the ledge or by the launch itself.
        stunt.App.Until(() => Vector2.Distance(stunt.Body.Node.Position, start) > 3, within: 1);
        Assert.Equal((0, 0), (stunt.Score.curScore, stunt.Body.countTimeBone));
        Assert.True(stunt.Pilot.Tumble());
        Assert.InRange(stunt.Body.countTimeBone, 3, 60);
        Assert.True(stunt.Body.angleMove >= 1);
    }

    /// <summary>A player mashes the key printed on the launch button while the body flies, as if to launch it harder.</summary>
    [Fact]
    public void Mashing_the_launch_key_in_flight_does_not_launch_the_body_again()
    {
        (float Peak, float Score) Run(bool mash)
        {
            using var stunt = new Stunt();
            // Taken from the button, so the test goes on pressing the right key if the binding
            // changes.
            var key = stunt.App.Buttons.Single(button => button.Name == "Launch").Button.Key;
            var peak = float.MinValue;
            stunt.App.FrameEnded += () => peak = MathF.Max(peak, stunt.Body.Node.Y);
            stunt.App.Press(key).Until(() => stunt.Controls.progressBar.Fill >= 1).Release(key).Seconds(0.3f);
            // Twelve presses over 1.2 seconds, all after the launch; the fair run skips them and
            // is the measure for the other.
            for (var press = 0; mash && press < 12; press++) stunt.App.Hit(key).Seconds(0.1f);
            stunt.App.Until(() => !BadLogic.playing, within: 60);
            return (peak, stunt.Score.totalScore);
        }

        var (fair, mashed) = (Run(mash: false), Run(mash: true));
        // The peak would give away a second push. The score has only an upper limit, since mashing
        // may cost points but not win more than a fifth.
        Assert.InRange(mashed.Peak, fair.Peak - 1, fair.Peak + 1);
        Assert.InRange(mashed.Score, 0, fair.Score * 1.2f);
    }

    [Fact]
    public void Poses_wrap_round_and_a_reset_empties_a_held_meter()
    {
        using var stunt = new Stunt();
        stunt.App.Click("Previous pose");
        Assert.Equal(stunt.Controls.POSE.Length - 1, stunt.Controls.currentIndexPose);
        // Next pose wraps back to 0. The reset comes while Enter is still held, so the release
        // that follows must not launch the body.
        stunt.App.Click("Next pose").Press(Key.Enter).Seconds(0.5f).Hit(Key.R).Release(Key.Enter).Seconds(0.2f);
        Assert.Equal((0, 0f, false), (stunt.Controls.currentIndexPose, stunt.Controls.progressBar.Fill, BadLogic.playing));
        // A reset must replace the body, not add a second one.
        Assert.Single(World.FindAll<PlayerMovement>());
    }

    [Fact]
    public void Every_turn_of_a_fast_spin_is_a_flip()
    {
        using var stunt = new Stunt("THE SHAFT");
        var body = Dummy.Spawn(new(8, 30), "dive");
        body._Start();
        body.Throw(default, spin: 900);
        // Rotation is summed frame by frame from the starting angle, because a single difference
        // between two angles cannot tell one turn from several.
        var (turned, last) = (body.Node.Rotation, body.Node.Rotation);
        stunt.App.FrameEnded += () => (turned, last) = (turned + Maths.AngleBetween(last, body.Node.Rotation), body.Node.Rotation);
        // This is 760 degrees, two whole turns and 40 degrees of a third, and the third already
        // counts.
        stunt.App.Until(() => turned > 2 * 360 + 40);
        Assert.Equal(3, body.angleMove);
    }

    [Fact]
    public void The_overview_shows_the_whole_map_once()
    {
        using var stunt = new Stunt();
        stunt.App.Click("VIEW MAP").Until(() => stunt.App.Offers("DONE"));
        Assert.False(stunt.App.Offers("Launch"));
        // The origin and the last point of the ground must both be in view.
        Assert.True(Camera.Main!.View.Contains(Vector2.Zero) && Camera.Main.View.Contains(Maps.All[0].Surface[^1]));
        stunt.App.Click("DONE").Until(() => stunt.App.Offers("Launch"));
        Assert.False(stunt.App.Offers("VIEW MAP"));
    }

    [Fact]
    public void A_map_that_does_not_exist_is_the_first()
    {
        using var stunt = new Stunt();
        // One past the last index. Loading must fall back to the first map and also write 0 back.
        BadLogic.nameMap = Maps.All.Length;
        Scenes.Load(RagdollGame.RunSceneName);
        stunt.App.Frames(3);
        Assert.NotNull(World.Find("SIMPLE STAIRS"));
        Assert.Equal(0, BadLogic.nameMap);
    }

    [Fact]
    public void A_body_that_is_kept_moving_tires_and_its_run_ends()
    {
        using var stunt = new Stunt("BALL PIT");
        stunt.Pilot.Launch();
        // A push that swings from side to side and always lifts keeps the body from coming to rest
        // by itself.
        stunt.App.FrameEnded += () => stunt.Body.rg2d.AddForce(new(Maths.Sin(Time.Now * 200) * 120, 60));
        Assert.True(stunt.Pilot.Tumble());
        // The run may end only after weariness has set in, yet before the pilot's own limit.
        Assert.InRange(Time.RealNow, Weariness.SetsInAfter, RagdollPilot.LongestRun);
    }

    [Fact]
    public void Every_vehicle_carries_each_of_its_riders_to_the_ledge()
    {
        using var stunt = new Stunt();
        foreach (var vehicle in VehiclePlans.All)
            for (var pose = 0; pose < vehicle.Poses.Count; pose++)
            {
                stunt.Pilot.Board(vehicle.Name).Pose(pose).Launch(power: 0.1f);
                // The ride must reach the ledge, near X = -1, with the rider still able to eject.
                Assert.True(stunt.App.Comes(() => stunt.Body.Node.X > -1, within: 5) && stunt.App.Offers("Eject"), $"{vehicle.Name} {pose}");
                stunt.App.Click("Reset").Frames(2);
            }
    }

    [Fact]
    public void Eject_throws_the_rider_clear_and_the_wreck_is_scored_and_cleared_away()
    {
        using var stunt = new Stunt();
        stunt.Pilot.Board("SHOP CART").Pose(1).Launch();
        // Held in a local, because the wreck is still examined after the next run has been set up.
        var cart = stunt.Controls.vehiclesMovement!;
        stunt.App.Until(() => cart.Node.X > -3).Click("Eject").Seconds(0.5f);
        Assert.True(stunt.Body.Node.Y > cart.Node.Y + 3);
        Assert.True(stunt.Pilot.Tumble());
        var parts = cart.CountBreakVehicles();
        Assert.True(parts > 0 && stunt.App.Shows($"{parts * ScoreManager.VehicleValue} ({parts} TIMES)"));
        stunt.Pilot.Again();
        // As many wheels as one cart has: those of the wreck are gone and only the new cart's
        // remain.
        Assert.Equal(cart.wheelScripts.Length, World.FindAll<WheelScript>().Count);
    }
}
