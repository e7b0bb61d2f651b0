/*
 * Plays clips written in the animation text format on a few nodes and checks poses, events and
 * states at chosen times. Build appends a test's state machine to the shared Clips, collects the
 * clips' events in a list and puts the animator on a node with two arms. Tests then move time by
 * frames of the app, or by Advance for one long step.
 */
namespace Pellivane.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// A clip line gives a length in seconds, and each line under it a time and what holds then.
    /// The blank last line leaves a final newline, so that rules added by Build start on a line of
    /// their own.
    /// </summary>
    const string Clips = """
        pose up  armA=90
                 armA.y=1
        clip idle 1 loop
          0    armB=10
          0.5  armB=20 !Breath
        clip "big swing" 1
          0    up !Begin
          1    up swapped Linear !End
          0.5  armB.shown=0
          0    armB.shown=1
        clip run = idle speed 2
        clip flip 0.2
          0    self=0
          0.2  self=-360
        clip nod 0.5
          0    armA=-30

        """;

    readonly List<string> events = [];
    TestApp app = null!;
    Node armA = null!, armB = null!;

    /// <summary>
    /// A test that does not call Build leaves app null.
    /// </summary>
    public void Dispose() => app?.Dispose();

    [Fact]
    public void A_clip_moves_nodes_from_where_they_were_built_and_the_next_one_puts_back_what_it_leaves_alone()
    {
        var animator = Build();
        animator.Play("big swing", fade: 0);
        animator.Advance(0.25f);
        // A quarter of the way, armA has turned from 90 towards 0 and armB from 0 towards 90. A y
        // adds to where the node was built, so armA goes from 2 + 1 back to 2 and is at 2.75.
        // Shown does not blend, and its key at 0.5 is still ahead.
        Assert.Equal((67.5f, 22.5f, 2.75f, true), (armA.LocalRotation, armB.LocalRotation, armA.Y, armB.Active));
        app.Seconds(2);
        Assert.Equal((90, false), (armB.LocalRotation, armB.Active));

        animator.Play("idle", fade: 0.4f);
        app.Seconds(0.1f);
        Assert.InRange(armB.LocalRotation, 30, 80);
        app.Seconds(0.4f);
        // The swing left armB moved and hidden. Idle names neither value, so both return to what
        // was built.
        Assert.Equal((0, true), (armB.Y, armB.Active));
        Assert.Equal(20, armB.LocalRotation, 0.2f);
    }

    [Fact]
    public void Events_come_once_a_lap_however_long_the_frame_and_the_queue_follows_on()
    {
        var animator = Build();
        animator.Play("run");
        // A lap of run takes 0.5 seconds, so Breath falls at 0.25, 0.75 and 1.25 within this one
        // step. The queued swing waits for the lap to end at 2.0, after a fourth Breath, and idle
        // follows 2 seconds after that, at 4.0. The checks below fall at 3.9 and 4.1.
        animator.Advance(1.6f);
        animator.Queue("big swing");
        animator.Queue("idle", delay: 2);
        app.Seconds(2.3f);
        Assert.Equal(["Breath", "Breath", "Breath", "Breath", "Begin", "End"], events);
        Assert.Equal("big swing", animator.Playing());
        app.Seconds(0.2f);
        Assert.Equal("idle", animator.Playing());
    }

    [Fact]
    public void The_state_machine_follows_floats_triggers_bools_and_ends()
    {
        var animator = Build("""
            start idle
            any -> nod when Dead
            any -> "big swing" on Attack
            idle -> run when Speed > 0.1 and not Tired
            run -> idle when Speed < 0.1
            "big swing" -> idle at end
            """);
        Expect("idle", () => { });
        Expect("run", () => animator.SetFloat("Speed", 0.5f));
        Expect("big swing", () => animator.Trigger("Attack"));
        Expect("big swing", () => animator.Trigger("Attack"));
        animator.SetBool("Tired", true);
        Expect("idle", () => app.Seconds(1));
        // The second Attack came while the swing was playing and did not start it again.
        Assert.Single(events, "Begin");
        animator.SetBool("Dead", true);
        // Both "any" rules apply now, and the one written first wins.
        Expect("nod", () => animator.Trigger("Attack"));
        animator.SetBool("Dead", false);
        animator.Enabled = false;
        // No rule leads from nod to idle; enabling the animator puts the machine back at its
        // start.
        Expect("idle", () => animator.Enabled = true);

        void Expect(string state, Action act)
        {
            act();
            app.Frames(4);
            Assert.Equal(state, animator.Playing());
        }
    }

    [Fact]
    public void A_higher_layer_covers_only_what_it_moves_and_only_while_it_plays()
    {
        var animator = Build("start idle\nlayer 1\nnod -> none at end");
        animator.RealTime = true;
        // The game's clock stands still, so only RealTime keeps the clips moving.
        Time.Scale = 0;
        animator.Play("nod", layer: 1);
        app.Seconds(0.4f);
        Assert.Equal(-30, armA.LocalRotation);
        Assert.InRange(armB.LocalRotation, 17, 20);
        app.Seconds(0.4f);
        Assert.Equal((0, null), (armA.LocalRotation, animator.Playing(1)));
    }

    [Fact]
    public void A_somersault_does_not_unwind_into_the_next_clip()
    {
        var animator = Build("start flip\nflip -> idle at end fade 0.5");
        app.Seconds(0.4f);
        // A turn of -360 ends where it began. Blending the bare number to 0 would still show a
        // large angle 0.2 seconds into the fade.
        Assert.Equal(0, animator.Node.Rotation, 10f);
    }

    [Fact]
    public void A_skin_changes_the_sprites_of_named_nodes()
    {
        // The # inside the sprite's name is kept, while the one after a space starts a comment.
        var animator = Build("skin king armA=kit/wardrobe#crown # a comment");
        var view = armA.Add(new SpriteView());
        animator.Wear("king");
        Assert.Equal("kit/wardrobe#crown", view.Sprite?.Name);
    }

    [Theory]
    [InlineData("clip a 1\n0 armA=ten", "line 2: \"ten\" is not a number")]
    [InlineData("clip a 1\n\n2 armA=1", "line 3: the key is outside")]
    [InlineData("clip a 1\n0 stnad", "line 2: \"stnad\" is no pose")]
    [InlineData("clip a 1\n0 armA.size=2", "line 2: \"armA.size=2\" is not like")]
    [InlineData("clip a 1\na -> b at end", "line 2: there is no clip \"b\"")]
    [InlineData("clip a 1\n0 tail=5\nstart a", "line 1: there is no node \"tail\"")]
    [InlineData("wobble", "line 1: \"wobble\" makes no sense")]
    public void A_mistake_is_reported_with_its_file_and_line(string text, string message)
    {
        // A missing node can be noticed only when there is a node to search, so the animator is
        // also added and advanced.
        var error = Assert.Throws<DataException>(
            () => new Node("Thing").Add(new Animator(AnimationSet.Parse(text, "x.anim"))).Advance(0));
        Assert.StartsWith("x.anim, " + message, error.Message);
    }

    Animator Build(string machine = "")
    {
        var animator = new Animator(AnimationSet.Parse(Clips + machine));
        foreach (var name in new[] { "Breath", "Begin", "End" }) animator.On(name, () => events.Add(name));
        app = TestApp.Bare(scene =>
        {
            var thing = scene.Child("Thing");
            thing.Add(animator);
            (armA, armB) = (thing.Child("armA", 0, 2), thing.Child("armB"));
        });
        return animator;
    }
}
