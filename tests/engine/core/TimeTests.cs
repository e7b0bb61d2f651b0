/*
 * Checks how frame time becomes game time, real time and fixed steps, and how input and drawing
 * bridge the two rhythms. Tests start from a scene with one Probe, hang their own actions on its
 * hooks or timers, and run frames of known length. Only those actions write to the diary here, as
 * the probe itself notes its hooks in a list that is thrown away.
 */
namespace Pellivane.Engine.Tests;

public class TimeTests
{
    readonly List<string> diary = [];

    [Fact]
    public void Game_waits_follow_a_changing_time_scale_and_real_waits_do_not()
    {
        using var app = Start();
        Probe.instance!.After(1, () => diary.Add("game"));
        Probe.instance.After(1, () => diary.Add("real"), realTime: true);

        app.Seconds(0.5f);
        Time.Scale = 0;
        app.Seconds(3);
        Assert.Equal(["real"], diary);

        Time.Scale = 0.25f;
        // Game time stands at 0.5 s. At a quarter of the pace 1.95 s add 0.4875, just short of the
        // second, and the next 0.1 s carry it to 1.0125.
        app.Seconds(1.95f);
        Assert.Equal(["real"], diary);
        app.Seconds(0.1f);
        Assert.Equal(["real", "game"], diary);
    }

    [Fact]
    public void Deactivating_ends_timed_steps_but_not_delayed_calls_or_destruction()
    {
        using var app = Start();
        var probe = Probe.instance!;
        // The part before the first wait runs within this call, hence "at once".
        probe.Run(Steps());
        probe.After(1, () => diary.Add("delayed"));
        probe.Node.Destroy(after: 2);

        probe.Node.Active = false;
        // Switched on again for a moment to show that the ended steps do not resume.
        probe.Node.Active = true;
        probe.Node.Active = false;
        app.Seconds(2.1f);

        Assert.Equal(["at once", "delayed"], diary);
        Assert.True(probe.IsDestroyed);

        IEnumerable<Wait> Steps()
        {
            diary.Add("at once");
            yield return Wait.Seconds(0);
            diary.Add("resumed");
        }
    }

    [Theory]
    [InlineData(0.02f, 1, 1 / 60f, 50)]
    [InlineData(0.001f, 1, 1 / 60f, 1000)]
    [InlineData(0.00004f, 0.002f, 1 / 60f, 50)]
    [InlineData(0, 1, 1 / 60f, 0)]
    [InlineData(0.02f, 0, 1 / 60f, 0)]
    [InlineData(0.02f, 1, 30, 60 * 5)]
    [InlineData(0.0001f, 1, 1 / 60f, 60 * Time.MostStepsInFrame)]
    public void Sixty_frames_run_the_steps_that_are_due_and_no_flood(float step, float scale, float frame, int steps)
    {
        using var app = Start();
        (Time.Step, Time.Scale) = (step, scale);
        var clock = Time.StepNow;

        // Each step also moves the step clock on by its own length, whatever the frames do.
        Probe.instance!.whenStepping = () =>
        {
            // Inside a step, Delta is the step's length and takes no account of the time scale.
            Assert.Equal(step, Time.Delta);
            Assert.Equal(clock + step, Time.StepNow, 1e-4f);
            clock = Time.StepNow;
        };
        for (var i = 0; i < 60; i++) app.Frame(frame);
        // A second of 0.02 s steps makes 50, and a step or scale of 0 makes none. A frame of 30 s
        // runs only 5 steps, 0.1 s worth. Steps of 0.0001 s would need about 167 a frame and are
        // held to MostStepsInFrame.
        Assert.Equal(steps, Time.StepCount);
    }

    [Fact]
    public void A_press_shorter_than_a_frame_is_seen_down_then_up_and_reaches_one_step()
    {
        using var app = Start();
        Probe.instance!.whenFraming = () => diary.Add(Input.KeyDown(Key.C) ? "down" : Input.KeyUp(Key.C) ? "up" : "-");
        Probe.instance.whenStepping = () => diary.Add(Input.KeyDown(Key.C) ? "STEP" : "step");

        // The first two frames reach 0.01 s, too short for a step. The third reaches 0.045 s and
        // runs two, of which only the first sees the press, though the frames have already seen it
        // go up.
        app.Press(Key.C).Release(Key.C).Frame(0.005f).Frame(0.005f).Frame(0.035f);

        Assert.Equal(["down", "up", "STEP", "step", "-"], diary);
    }

    [Fact]
    public void What_steps_move_is_drawn_at_an_even_pace()
    {
        using var app = Start();
        var node = Probe.instance!.Node;
        var rider = node.Child("Rider", 1, 0);
        // A step moves the node by 0.12, but a frame is shorter than a step and has one or none,
        // so the bare position would jump. The drawn one must advance by 6 / 60 = 0.1, for the
        // child as well.
        Probe.instance.whenStepping = () => node.X += 6 * Time.Delta;
        app.Frames(3);

        for (var i = 0; i < 30; i++)
        {
            var before = rider.DrawPosition.X;
            app.Frames(1);
            Assert.Equal(0.1f, rider.DrawPosition.X - before, 0.001f);
        }
    }

    static TestApp Start() => TestApp.Bare(scene => scene.Child("A").Add(new Probe([])));
}
