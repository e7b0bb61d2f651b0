/*
 * Moves time by hand and reads the values of tweens at moments worked out beforehand. Stage opens
 * a bare app with one node for them, and the caller disposes the app. Values caught in mid-flight
 * are compared with some slack, while finished ones are mostly exact.
 */
namespace Pellivane.Engine.Tests;

public class TweenTests
{
    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        // Samples a thousandth apart must differ by less than 0.02, so a slope below 20 passes and
        // a break does not. Snap is exempt.
        foreach (var ease in Enum.GetValues<Ease>().Where(ease => ease != Ease.Snap))
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} jumps at {i}");
    }

    [Fact]
    public void A_curve_passes_through_its_keys_and_never_overshoots()
    {
        var curve = new Curve((0, 0), (0.1f, 9), (1, 10), (2, 0));
        // Before the first key and after the last, the curve holds the value of that key.
        Assert.Equal([0, 9, 10, 0], new[] { -1, 0.1f, 1, 3 }.Select(curve.At));
        // Up to 1 the curve may only rise, and not past 10, although it is steep before 9 and
        // nearly flat after it.
        for (var t = 0f; t < 0.99f; t += 0.01f) Assert.InRange(curve.At(t + 0.01f), curve.At(t), 10.0001f);
    }

    [Fact]
    public void A_tween_starts_from_where_its_delay_finds_it_and_calls_back_once()
    {
        using var app = Stage(out var node);
        var calls = 0;
        node.MoveXTo(10, 1).Eased(Ease.Linear).Delayed(1).Then(() => calls++);
        app.Frame(0.05f);
        // The node is moved during the delay, so the tween starts from 6. At 1.5 seconds it is
        // halfway to 10, at 8.
        node.X = 6;
        app.Seconds(1.45f);
        Assert.Equal(8, node.X, 0.1f);
        app.Seconds(2);
        Assert.Equal((10, 1), (node.X, calls));
    }

    [Fact]
    public void A_yoyo_comes_back_and_a_turn_takes_the_short_way()
    {
        using var app = Stage(out var node);
        node.LocalRotation = 350;
        node.Sequence().Append(node.ScaleTo(2, 0.5f)).Append(node.ScaleTo(3, 0.5f)).Yoyo(2);
        // From 350 to 10 the short way is 20 degrees, which passes 0 at half time.
        node.TurnTo(10, 2).Eased(Ease.Linear);
        app.Seconds(1);
        Assert.Equal(3, node.Scale.X, 0.05f);
        Assert.Equal(0, node.Rotation, 0.5f);
        app.Seconds(1.1f);
        Assert.Equal(Vector2.One, node.Scale);
    }

    [Fact]
    public void A_kept_sequence_waits_plays_in_order_and_plays_again_from_where_it_is()
    {
        using var app = Stage(out var node);
        List<string> seen = [];
        // The joined fade outlasts the move, so the second note comes at 0.4 seconds, with the
        // move by 2 done. MoveBy counts from where the node is at each restart, so the second
        // round goes from 3 to 5 and 6.
        var sequence = node.Sequence()
            .Call(Note).Append(node.MoveBy(new(2, 0), 0.2f)).Join(node.FadeTo(0, 0.4f)).Call(Note)
            .Interval(0.2f).Append(node.MoveBy(new(1, 0), 0.001f)).Kept().Paused().Then(Note);
        app.Seconds(1);
        Assert.Empty(seen);
        for (var i = 0; i < 2; i++)
        {
            sequence.Restart();
            app.Seconds(1);
        }

        Assert.Equal(["0 1", "2 0", "3 0", "3 0", "5 0", "6 0"], seen);

        void Note() => seen.Add($"{node.X} {node.Alpha}");
    }

    [Fact]
    public void Tweens_keep_to_their_clock_wait_under_an_overlay_and_end_with_their_node()
    {
        using var app = Stage(out var node);
        float scaled = 0, real = 0;
        node.Tween(0, 10, 10, value => scaled = value).Eased(Ease.Linear);
        node.Tween(0, 10, 10, value => real = value).Eased(Ease.Linear).InRealTime();
        Time.Scale = 0.5f;
        app.Seconds(1);
        var overlay = node.Child("Overlay");
        overlay.SetParent(null);
        World.Hold(overlay);
        app.Seconds(1);
        // The overlay held up both clocks for a second. With it gone first, only the end of the
        // node can stop the tweens in the last second.
        overlay.Destroy();
        node.Destroy();
        app.Seconds(1);
        Assert.Equal(0.5f, scaled, 0.03f);
        Assert.Equal(1, real, 0.03f);
    }

    [Fact]
    public void Overlapping_punches_leave_the_size_alone_and_a_killed_tween_is_silent()
    {
        using var app = Stage(out var node);
        node.FadeTo(0, 0.2f).Then(() => Assert.Fail("killed"));
        node.KillTweens();
        for (var i = 0; i < 5; i++)
        {
            node.Punch();
            app.Frames(3);
        }

        Assert.True(node.Scale.X > 1.1f);
        app.Seconds(1);
        // If a punch took the swollen size for its base, the node would settle above 1.
        Assert.Equal(1, node.Scale.X, 0.001f);
    }

    static TestApp Stage(out Node node)
    {
        // A lambda cannot capture an out parameter, so the node is passed through a local.
        Node made = null!;
        var app = TestApp.Bare(scene => made = scene.Child("Thing"));
        node = made;
        return app;
    }
}
