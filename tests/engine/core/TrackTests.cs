namespace Pellivane.Engine.Tests;

/// <summary>What a pilot makes of a thing it has watched: where it turns back, when it comes round, and that a leap is no move.</summary>
public class TrackTests
{
    /// <summary>Watches a thing ten times a second for so long, by where it is at each moment.</summary>
    static Track Watch(Func<float, Vector2> place, float seconds, float leap = float.PositiveInfinity)
    {
        var track = new Track(memory: 30, leap);
        for (var at = 0f; at <= seconds + 1e-3f; at += 0.1f) track.See(at, place(at));
        return track;
    }

    [Theory]
    // Across between x = 0 and 4 at 2 units a second; a look ahead beyond an end comes back from it.
    [InlineData(5.0f, 0.5f, 3.0f)]
    [InlineData(5.0f, 2.5f, 1.0f)]
    [InlineData(6.0f, 1.0f, 2.0f)]
    public void A_thing_going_to_and_fro_is_foreseen_turning_back_at_the_ends_it_was_seen_at(float watched, float later, float x)
    {
        // A round is not judged from so few trips: only the ends are known, not the rhythm.
        var track = Watch(at => new(Maths.PingPong(2 * at, 4), 1), watched);

        Assert.Equal((0f, 4f), track.Ends(0)!.Value, (a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.05f && MathF.Abs(a.Item2 - b.Item2) < 0.05f);
        Assert.Null(track.Ends(1));
        Assert.InRange(track.Ahead(later).X, x - 0.25f, x + 0.25f);
        Assert.Equal(1, track.Ahead(later).Y, 0.01f);
    }

    [Fact]
    public void A_thing_that_comes_round_is_known_by_its_round_and_foreseen_by_it()
    {
        // Round a circle of radius 2 in 3 s, watched for four rounds: where it will be is where it was a round before.
        Vector2 Circle(float at) => new(2 * MathF.Cos(at * MathF.Tau / 3), 2 * MathF.Sin(at * MathF.Tau / 3));
        var track = Watch(Circle, 12);

        Assert.InRange(track.Round!.Value, 2.95f, 3.05f);
        foreach (var later in new[] { 0.4f, 1.3f, 2.2f })
            Assert.True(Vector2.Distance(Circle(12 + later), track.Ahead(later)) < 0.15f, $"{later} s on");

        // Going on in a straight line would have missed by far.
        Assert.True(Vector2.Distance(Circle(13.3f), track.Place + track.Velocity() * 1.3f) > 1);
    }

    [Fact]
    public void A_leap_is_not_a_move_and_a_still_thing_stays_put()
    {
        // A hook that runs along its rail and is put back at its start: just after, it is judged from the start alone.
        var track = Watch(at => new(Maths.Repeat(at, 2) * 3, 0), 2.35f, leap: 1);
        Assert.InRange(track.Watched, 0.2f, 0.4f);
        Assert.Equal(3, track.Velocity().X, 0.1f);

        var still = Watch(_ => new(5, 5), 3);
        Assert.False(still.Moves);
        Assert.Null(still.Round);
        Assert.Equal(new Vector2(5, 5), still.Ahead(2));
    }
}
