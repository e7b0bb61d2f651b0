/*
 * Pins down the order in which the engine calls a component's hooks, and when creation,
 * destruction, scene loads and holds take effect. Probes write each hook into the shared diary, a
 * test drives frames by hand, and the diary is then compared with the expected sequence. Creation
 * happens while TestApp.Bare builds the scene, which is why Probe.instance can be used straight
 * after it. xUnit makes a new object for each test, so the diary starts out empty.
 */
namespace Pellivane.Engine.Tests;

public class LifeCycleTests
{
    readonly List<string> diary = [];

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        using var app = TestApp.Bare(scene => scene.Child("A").Add(new Probe(diary)));
        var probe = Probe.instance!;
        probe.Run(NoteAfter(Wait.Frame, "timed"));
        probe.Run(NoteAfter(Wait.EndOfFrame, "end"));
        // Destroying from within the frame hook shows that the rest of the frame still runs:
        // disable and destroy come last, after the end-of-frame wait.
        probe.whenFraming = probe.Node.Destroy;

        // 0.04 s holds two steps of 0.02 s, hence "step step" in the diary.
        app.Frame(0.04f);

        Assert.Equal("create enable start step step frame timed animate after end disable destroy", string.Join(' ', diary));
    }

    [Fact]
    public void A_template_is_created_whole_in_tree_order_and_starts_with_what_was_set_after_spawning()
    {
        using var app = TestApp.Bare();
        Node? seen = null;
        var spawned = new Template("Parent", node =>
        {
            // Looking for the child from the parent's create hook proves that the whole tree
            // stands before the first hook runs.
            node.Add(new Probe(diary, "parent ") { whenCreated = () => seen = World.Find("Child") });
            node.Child("Child").Add(new Probe(diary, "child "));
            node.Child("Hidden").Add(new Probe(diary, "hidden ")).Node.Active = false;
        }).Spawn(default);
        // Set after the spawn but before the first frame, so the start hook sees 7 while create
        // and enable have already run.
        spawned.Need<Probe>().value = 7;

        // A frame of no length is enough to run the start hooks.
        app.Frame(0);

        Assert.NotNull(seen);
        Assert.Null(World.Find("Hidden"));
        Assert.Equal(["parent create", "parent enable", "child create", "child enable", "parent start 7", "child start"], diary[..6]);
        Assert.DoesNotContain("hidden create", diary);
    }

    [Fact]
    public void An_object_is_created_when_first_active_and_after_that_only_switched_on_and_off()
    {
        Node parent = null!;
        using var app = TestApp.Bare(scene =>
        {
            parent = scene.Child("Parent");
            parent.Active = false;
            parent.Child("Child").Add(new Probe(diary));
        });
        app.Frames(2);
        Assert.Empty(diary);

        parent.Active = true;
        // Switching on calls create and enable at once, without waiting for a frame.
        Assert.Equal(["create", "enable"], diary);
        app.Frame(0.02f);
        parent.Active = false;
        app.Frame(0.02f);
        parent.Active = true;
        app.Frame(0.02f);

        // The frame spent switched off leaves no entry, and the second switching on brings enable
        // but no second create or start.
        Assert.Equal("create enable start step frame animate after disable enable step frame animate after", string.Join(' ', diary));
    }

    [Fact]
    public void What_is_destroyed_lasts_the_frame_and_is_then_forgotten_by_statics_and_signals()
    {
        using var app = TestApp.Bare(scene => scene.Child("A").Child("B").Add(new Probe(diary)));
        var (probe, signal, heard) = (Probe.instance!, new Signal(), 0);
        signal.Listen(probe, () => heard++);

        probe.Node.Parent!.Destroy();
        // Still within the frame of the destruction, so the listener hears this one. The raise
        // after the frame finds it gone, and the count stays at 1.
        signal.Raise();
        Assert.True(probe.IsAlive());
        app.Frames(1);
        signal.Raise();

        Assert.False(probe.IsAlive());
        Assert.True(probe.Node.IsDestroyed);
        // Probe does not clear this field itself, so the engine must have done it.
        Assert.Null(Probe.instance);
        Assert.Equal(1, heard);
    }

    [Fact]
    public void A_hook_that_throws_fails_the_test_but_the_frame_goes_on()
    {
        using var app = TestApp.Bare(scene =>
        {
            // The bad probe comes before the good one and has a diary of its own, so a "frame" in
            // the shared diary shows that the failure did not cut the frame short.
            scene.Child("Bad").Add(new Probe([]) { whenFraming = () => throw new InvalidOperationException("oops") });
            scene.Child("Good").Add(new Probe(diary));
        });

        Assert.Contains("oops", Assert.Throws<PlaytestException>(() => app.Frames(1)).Message);
        Assert.Contains("frame", diary);
        Assert.Contains(app.LogLines, line => line.Contains("oops"));
    }

    [Fact]
    public void A_scene_load_spares_persistent_nodes_and_quitting_pauses_first()
    {
        using var app = TestApp.Bare(scene => scene.Child("Prop"));
        Scenes.Register("Next", "playtest", scene => scene.Child("New"));
        var manager = World.Add(new("Manager"));
        manager.Add(new Probe(diary));
        manager.KeepAcrossScenes();

        Scenes.Load("Next");
        // The load waits for the next frame, so the old scene is still the current one here.
        Assert.Equal("Fixture", app.Scene);
        app.Frames(1);
        Assert.Equal(["Manager", "New"], World.Nodes.Select(node => node.Name));

        app.App.Quit();
        // Quitting takes down even a node that is kept across scenes.
        Assert.Equal(["pause", "quit", "disable", "destroy"], diary[^4..]);
    }

    [Fact]
    public void Behind_an_overlay_the_game_stands_still_and_never_sees_the_closing_press()
    {
        var (presses, late) = (0, false);
        using var app = TestApp.Bare(scene => scene.Child("Game").Add(new Probe(diary) { whenFraming = () => presses += Input.PointerUp ? 1 : 0 }));
        app.Frames(1);
        Probe.instance!.After(0.5f, () => late = true, realTime: true);
        var overlay = World.Add(new("Ad"));
        overlay.Add(new Probe([]) { whenFraming = () => { if (Input.PointerDown) overlay.Destroy(); } });
        World.Hold(overlay);
        // Drops the entries of the first frame, so whatever is found later was written behind the
        // overlay.
        diary.Clear();

        app.Seconds(2);
        Assert.Empty(diary);
        // The call was due after 0.5 s of real time, yet a hold stops that clock too for the nodes
        // behind it.
        Assert.False(late);

        // The overlay destroys itself on the press, which ends the hold without a Release. The
        // game then runs on, the late call comes, and the release of that same press must not
        // reach it.
        app.Tap(new(10, 10)).Seconds(0.5f);
        Assert.True(late);
        Assert.Equal(0, presses);
    }

    [Fact]
    public void A_new_app_inherits_nothing()
    {
        using (TestApp.Bare()) (Time.Scale, Screen.Orientation) = (0, ScreenOrientation.Portrait);
        using var app = TestApp.Bare();
        Assert.Equal((1, ScreenOrientation.Automatic), (Time.Scale, Screen.Orientation));
    }

    /// <summary>
    /// An iterator, so nothing runs until Run drives it, and the note is written only when the wait
    /// is over.
    /// </summary>
    IEnumerable<Wait> NoteAfter(Wait wait, string note)
    {
        yield return wait;
        diary.Add(note);
    }
}
