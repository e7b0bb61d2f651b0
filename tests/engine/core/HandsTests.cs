/*
 * Measures the delay, the spread and the limits that a Hands setting puts between what a test asks
 * for and what the game receives. A test asks through Press, Hold, Drag or Fly, and a FrameEnded
 * handler reads Input to note when or where it arrived. Because chance is involved, the checks use
 * ranges over many tries rather than exact values.
 */
namespace Pellivane.Engine.Tests;

/// <summary>The harness holds a pilot to a person's limits, whatever the pilot asks for.</summary>
public class HandsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_input_arrives_a_reaction_late_never_quite_the_same_and_a_tap_is_held_long_enough(bool novice)
    {
        var hands = novice ? Hands.Novice : Hands.Player;
        using var app = TestApp.Bare(setup: new() { Hands = hands });
        // NaN lies in no range, so the first check fails if no press was ever seen.
        var (downAt, upAt) = (float.NaN, float.NaN);
        app.FrameEnded += () =>
        {
            if (Input.KeyDown(Key.Space)) downAt = Time.RealNow;
            if (Input.KeyUp(Key.Space)) upAt = Time.RealNow;
        };
        var reactions = new List<float>();
        for (var tap = 0; tap < 30; tap++)
        {
            app.Frames(3);
            var asked = Time.RealNow;
            app.Press(Key.Space).Release(Key.Space).Frames(1);
            // One frame after asking, nothing may have arrived yet.
            Assert.False(Input.KeyHeld(Key.Space) || Input.KeyUp(Key.Space));
            app.Arrived().Frames(1);

            reactions.Add(downAt - asked);
            // Press and release were asked for at the same moment, so the time between them comes
            // from the shortest hold alone. The upper slack of 0.05 s is three frames, as keys are
            // read once a frame.
            Assert.InRange(upAt - downAt, hands.ShortestHold - 1e-3f, hands.ShortestHold + 0.05f);
            // The pause keeps the 30 taps from running into the limit on changes.
            app.Seconds(hands.Pace * 2);
        }

        // Never quicker than the quickest, a little slower on the whole, and slower still now and then.
        Assert.All(reactions, reaction => Assert.InRange(reaction, hands.Reaction - 1e-3f, hands.Reaction + 5 * hands.ReactionSpread + 0.02f));
        // The average must lie above the quickest reaction by a share of the spread, so the chance
        // is seen to slow the hand and not just to scatter around its reaction.
        Assert.InRange(reactions.Average() - hands.Reaction, 0.3f * hands.ReactionSpread, 1.3f * hands.ReactionSpread + 0.02f);
        Assert.True(reactions.Max() - reactions.Min() > hands.ReactionSpread, "every reaction the same");
    }

    [Fact]
    public void A_pilot_that_changes_its_input_too_often_is_stopped()
    {
        using var app = TestApp.Bare(setup: new() { Hands = Hands.Novice });
        // Five changes at 0.2 s apart are still allowed.
        for (var change = 0; change < 5; change++) app.Hold(Key.A, change % 2 == 0).Seconds(0.2f);

        var fault = Assert.Throws<PlaytestException>(() =>
        {
            // Here the changes come two frames apart, about 0.03 s, and the ones before them still
            // lie within the last second.
            for (var change = 0; change < 6; change++) app.Hold(Key.A, change % 2 == 0).Frames(2);
        });
        Assert.Contains("more than 5 times in a second", fault.Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_watchful_pilot_sees_at_once_but_changes_no_faster_than_its_hands(bool watchful)
    {
        using var app = TestApp.Bare(setup: new() { Hands = Hands.Player });
        var (looks, changes) = (0, 0);
        var lightAt = Time.RealNow + 0.53f;
        float? pressedAt = null;
        app.FrameEnded += () =>
        {
            if (Input.KeyDown(Key.Space)) pressedAt ??= Time.RealNow;
        };

        // It presses as soon as it sees the light, and then keeps tapping for as long as it may.
        app.Fly(() =>
        {
            looks++;
            if (Time.RealNow < lightAt) return;
            // The count goes up after it is read, so the first change, number 0, is a press.
            app.Hold(Key.Space, changes++ % 2 == 0);
        }, () => Time.RealNow > lightAt + 1.5f, within: 3, watchful);

        Assert.NotNull(pressedAt);
        // What is left after taking off the reaction is the wait between the light and the look
        // that saw it.
        var seenAfter = pressedAt!.Value - Hands.Player.Reaction - lightAt;
        if (watchful) Assert.InRange(seenAfter, 0, 1 / 60f + 5 * Hands.Player.ReactionSpread);
        Assert.InRange(changes, 12, 16);
        // The flight lasts about 2 s. A look in each frame before the light makes some 32, and 12
        // or more changes after it bring the count above 40, while a pilot that is not watchful
        // stays below 25 in all.
        Assert.True(watchful ? looks > 40 : looks < 25, $"{looks} looks");
    }

    [Fact]
    public void A_drag_lands_a_little_off_by_the_hands_own_dice()
    {
        using var app = TestApp.Bare(setup: new() { Hands = Hands.Player });
        var (pressed, lengths, turns) = (Vector2.Zero, new List<float>(), new List<float>());
        app.FrameEnded += () =>
        {
            if (Input.PointerDown) pressed = Input.Pointer;
            if (!Input.PointerUp) return;
            var pull = Input.Pointer - pressed;
            // The drag asked for is 200 long and points along x, so a perfect one gives a length
            // of 1 and a turn of 0 degrees.
            lengths.Add(pull.Length() / 200);
            turns.Add(MathF.Atan2(pull.Y, pull.X) * 180 / MathF.PI);
        };

        for (var drag = 0; drag < 60; drag++) app.Drag(new(400, 400), new(600, 400));

        Assert.Equal(60, lengths.Count);
        Assert.InRange(Deviation(lengths, 1), 0.015f, 0.05f);
        Assert.InRange(Deviation(turns, 0), 1, 3.5f);
        // Single drags miss, but the misses must even out, so that the hand is not long or short
        // on the whole.
        Assert.InRange(lengths.Average(), 0.98f, 1.02f);
    }

    [Fact]
    public void A_level_that_runs_too_long_in_wall_clock_time_fails_clearly()
    {
        using var app = TestApp.Bare();
        app.Frames(2);
        // With no time allowed, the next frame is already over the limit.
        app.LongestLevel = TimeSpan.Zero;

        var fault = Assert.Throws<PlaytestException>(() => app.Frames(1));
        Assert.Contains("minutes of wall-clock time", fault.Message);
        // Put back before the app is disposed of at the end of the method.
        app.LongestLevel = TimeSpan.FromMinutes(10);
    }

    /// <summary>
    /// The root mean square distance from the value aimed at, not from the average, so a steady
    /// bias counts too: 0.97 and 1.03 around 1 give 0.03. An empty list throws.
    /// </summary>
    static float Deviation(List<float> values, float around) => MathF.Sqrt(values.Average(value => (value - around) * (value - around)));
}
