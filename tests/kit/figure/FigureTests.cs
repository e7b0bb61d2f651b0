/*
 * Checks the jointed figure: its clips, its reaching arms, its head target, its skin and its
 * ragdoll. xUnit makes a new instance of the class for each test case, so the constructor gives
 * each one a fresh app, stage and figure, and Dispose closes the app. The tests then step time and
 * compare bone positions in the world with what the pose or the physics should give.
 */
namespace Pellivane.Kit.Tests;

public sealed class FigureTests : IDisposable
{
    readonly TestApp app;
    Figure figure = null!;
    Node scene = null!;

    /// <summary>
    /// The callback fills the scene and figure fields while the app starts, so both are set before
    /// a test body runs.
    /// </summary>
    public FigureTests() => app = TestApp.Bare(root =>
    {
        scene = root.Child("Stage");
        scene.Add(new Camera());
        figure = scene.Figure(new FigureSkin().Headband(Palette.Red).Cape(Palette.Blue));
    });

    public void Dispose() => app.Dispose();

    [Fact]
    public void No_stock_clip_sinks_into_the_ground_or_jerks()
    {
        foreach (var clip in figure.Animator.Set.Clips)
        {
            figure.Strike(clip.Name);
            // Running to 1.2 times the clip's length takes in what happens at its end, where a
            // loop or a change of pose could jerk.
            for (var t = 0f; t < clip.Seconds * 1.2f; t += 0.005f)
            {
                var before = Tips();
                app.Frame(0.005f);
                // Each bone's tip is compared across one step of 0.005 s, so the limit of 0.2
                // allows a speed of up to 40 units a second.
                foreach (var (was, now, shape) in before.Zip(Tips(), BoneShape.All))
                {
                    Assert.True(now.Y > -0.05f, $"{clip.Name}: {shape.Bone} is underground at {t}");
                    Assert.True(Vector2.Distance(was, now) < 0.2f, $"{clip.Name}: {shape.Bone} jerks at {t}");
                }
            }
        }

        Vector2[] Tips() => [.. BoneShape.All.Select(shape => figure[shape.Bone].ToWorld(shape.Tip))];
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hand_keeps_to_what_it_reaches_for_and_points_at_what_is_too_far(bool facesLeft)
    {
        figure.Node.Scaled(2);
        figure.FacesLeft = facesLeft;
        var grip = scene.Child("Grip", facesLeft ? -0.8f : 0.8f, 2.6f);
        figure.Reach(Limb.ArmA, grip);
        app.Seconds(1);
        Assert.Equal(0, Vector2.Distance(figure[Slot.HandA].Position, grip.Position), 0.01f);
        // Five times as far out, at a height of 13, the grip is beyond the arm, so only its
        // direction from the shoulder can be matched.
        grip.Position *= 5;
        app.Frames(1);
        Assert.Equal((grip.Position - figure[Bone.UpperArmA].Position).Angle(), figure[Slot.HandA].Right.Angle(), 0.5f);
    }

    [Fact]
    public void The_head_can_be_hit_wherever_a_clip_takes_it_while_the_ragdoll_is_off()
    {
        figure.AddRagdoll();
        var head = figure.AddHeadTarget("Target");
        app.Frames(2);
        // The line at 1.75 meets the standing head and the one at 1.1 passes through the body
        // without a hit, as the ragdoll is off; crouching must swap the two results.
        Assert.Same(head, Physics.Line(new(-3, 1.75f), new(3, 1.75f))?.Collider);
        Assert.Null(Physics.Line(new(-3, 1.1f), new(3, 1.1f)));
        figure.Animator.Play("crouch");
        app.Seconds(0.5f);
        Assert.Null(Physics.Line(new(-3, 1.75f), new(3, 1.75f)));
        Assert.Same(head, Physics.Line(new(-3, 1.1f), new(3, 1.1f))?.Collider);
    }

    [Fact]
    public void A_flash_passes_while_the_game_is_stopped_and_a_new_skin_leaves_nothing_of_the_old()
    {
        Time.Scale = 0;
        figure.Flash();
        Assert.Equal(Color.White, figure.View(Bone.Head).Tint);
        // The skin changes in the middle of the flash, so the tint must settle on the new colour
        // and not on the one from before it.
        figure.Skin = new() { Color = Palette.Purple };
        app.Seconds(0.2f);
        Assert.Equal(Palette.Purple, figure.View(Bone.Head).Tint);
        Assert.Null(figure.Node.Find("worn"));
    }

    [Fact]
    public void A_running_figure_allocates_nothing()
    {
        figure.Animator.Play("run");
        app.App.Draws = true;
        app.Seconds(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) app.App.Frame(1 / 60f);
        // A hundred frames may use 1000 bytes in all, 10 a frame, which is less than a single
        // small object in each frame would take.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(-1, 4)]
    [InlineData(1, 14)]
    public void A_ragdoll_falls_down_stairs_comes_to_rest_in_one_piece_and_gets_up(int way, float speed)
    {
        // Each step's top lies 0.6 below the one before, from 0 down to -5.4, and the floor's top
        // is at -6. AddBlock multiplies X by way, so a fall to the left meets the same stairs
        // mirrored.
        for (var step = 0; step < 10; step++) AddBlock(step * 0.7f, -0.5f - step * 0.6f, new(1.2f, 1));
        AddBlock(30, -6.5f, new(100, 1));
        figure.FacesLeft = way < 0;
        var doll = figure.AddRagdoll();
        figure.Strike("jump", 0.4f);
        doll.Throw(new(speed * way, 2), spin: -200 * way);

        for (var frame = 0; frame < 8 * 60; frame++)
        {
            app.Frames(1);
            // Joints may stretch by 0.3 during the fall but by only 0.02 once the bodies have come
            // to rest.
            AssertJointsWithin(0.3f);
        }

        AssertJointsWithin(0.02f);
        Assert.Equal(15, doll.Bodies.Count);
        Assert.All(doll.Bodies, body => Assert.True(body.Velocity.Length() < 0.02f && body.Node.Y is > -6 and < -3));
        Assert.All(BoneShape.All, shape => Assert.InRange(doll.Hinge(shape.Bone).Angle, shape.Min - 5, shape.Max + 5));

        var lying = figure.Hips.Position;
        doll.Limp = false;
        // The figure's node moves to where the hips lie, so that getting up starts there; the next
        // frame must show no jump.
        figure.Node.Position = lying;
        app.Frames(1);
        Assert.Equal(0, Vector2.Distance(lying, figure.Hips.Position), 0.05f);
        app.Seconds(1);
        Assert.Equal(lying.Y + 1.7f, figure[Slot.Head].Y, 0.1f);

        // The gap is measured between a bone's own position and the point on its connected body
        // where the joint belongs.
        void AssertJointsWithin(float gap) => Assert.All(BoneShape.All, shape => Assert.InRange(
            Vector2.Distance(figure[shape.Bone].Position, doll.Hinge(shape.Bone).Connected!.Node.ToWorld(shape.Joint)), 0, gap));

        void AddBlock(float x, float y, Vector2 size) => scene.Child("Step", x * way, y).Add(new BoxCollider { Size = size });
    }
}
