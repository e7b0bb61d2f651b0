namespace Pellivane.Playtest;

/// <summary>
/// Where one drawn piece of a jet-pack level was seen, as the harness's <see cref="Track"/> keeps it, and what is the
/// jet pack's own to judge from that: whether it was ever seen to move, and how it rides up and down if it bobs.
/// </summary>
sealed class PieceSighting
{
    /// <summary>The periods of bobbing that are tried, in seconds.</summary>
    static readonly float[] Periods = [.. Enumerable.Range(0, 48).Select(i => 1.2f * MathF.Pow(12 / 1.2f, i / 47f))];

    readonly Track track = new(memory: 4);
    (int, int) side;
    (float Middle, float Cos, float Sin, float Speed)? bob;
    float bobFittedAt = float.NaN;
    Vector2? first;

    public Track Track => track;

    /// <summary>Whether it was ever seen away from where it was first seen.</summary>
    public bool Moved { get; private set; }

    /// <summary>Notes where its mark was seen; a mark on another side of it than before starts its track afresh.</summary>
    public void Add(float at, Vector2 place, float angle, (int, int) side)
    {
        if (side != this.side)
        {
            track.Forget();
            (this.side, bobFittedAt, first) = (side, float.NaN, null);
        }
        track.See(at, place, angle);
        first ??= place;
        Moved |= Vector2.Distance(place, first.Value) > 0.05f;
    }

    /// <summary>How fast it went between the last two looks, in units and degrees a second.</summary>
    public (Vector2 Velocity, float Turn) Motion => (track.Velocity(0.05f), track.Turning(0.05f));

    /// <summary>Whether it was seen to go up and down, and not sideways.</summary>
    public bool Bobs
    {
        get
        {
            var seen = track.Glimpses;
            if (seen.Count < 5 || track.Watched < 0.4f) return false;
            var (xs, ys) = (seen.Select(look => look.Place.X), seen.Select(look => look.Place.Y));
            return ys.Max() - ys.Min() > 0.05f && xs.Max() - xs.Min() < 0.02f;
        }
    }

    /// <summary>Its height some seconds after it was last seen, if it rides up and down like a weight on a spring.</summary>
    /// <remarks>The sway that best matches the heights seen so far, of all the periods that are tried.</remarks>
    public float BobHeight(float later)
    {
        var last = track.Last.At;
        if (bobFittedAt != last) (bob, bobFittedAt) = (FitBob(), last);
        if (bob is not var (middle, cos, sin, speed)) return track.Place.Y;
        var angle = speed * (last + later - track.Glimpses[0].At);
        return middle + cos * MathF.Cos(angle) + sin * MathF.Sin(angle);
    }

    (float, float, float, float)? FitBob()
    {
        (float, float, float, float)? best = null;
        var bestError = float.MaxValue;
        var start = track.Glimpses[0].At;
        foreach (var period in Periods)
        {
            var speed = 2 * MathF.PI / period;
            if (Sway(speed, start) is not var (middle, cos, sin)) continue;
            var error = 0f;
            foreach (var (at, place, _) in track.Glimpses)
            {
                var angle = speed * (at - start);
                error += MathF.Pow(middle + cos * MathF.Cos(angle) + sin * MathF.Sin(angle) - place.Y, 2);
            }
            if (error < bestError) (best, bestError) = ((middle, cos, sin, speed), error);
        }

        // A sway far wider than all that was seen is no judgement but a guess, and a straight line guesses better.
        return best is var (_, c, s, _) && MathF.Sqrt(c * c + s * s) < 8 ? best : null;
    }

    /// <summary>The middle and the two parts of the sway of one speed that match the heights seen most nearly.</summary>
    (float, float, float)? Sway(float speed, float start)
    {
        // The normal equations of a least-squares fit to 1, cos and sin.
        Span<double> sums = stackalloc double[9];
        Span<double> right = stackalloc double[3];
        foreach (var (at, place, _) in track.Glimpses)
        {
            var angle = speed * (at - start);
            ReadOnlySpan<double> row = [1, Math.Cos(angle), Math.Sin(angle)];
            for (var i = 0; i < 3; i++)
            {
                right[i] += row[i] * place.Y;
                for (var j = 0; j < 3; j++) sums[i * 3 + j] += row[i] * row[j];
            }
        }
        return Solve(sums, right) is var (a, b, c) ? ((float)a, (float)b, (float)c) : null;
    }

    static (double, double, double)? Solve(Span<double> m, Span<double> r)
    {
        double Det(double a, double b, double c, double d, double e, double f, double g, double h, double i) =>
            a * (e * i - f * h) - b * (d * i - f * g) + c * (d * h - e * g);
        var det = Det(m[0], m[1], m[2], m[3], m[4], m[5], m[6], m[7], m[8]);
        if (Math.Abs(det) < 1e-9) return null;
        return (
            Det(r[0], m[1], m[2], r[1], m[4], m[5], r[2], m[7], m[8]) / det,
            Det(m[0], r[0], m[2], m[3], r[1], m[5], m[6], r[2], m[8]) / det,
            Det(m[0], m[1], r[0], m[3], m[4], r[1], m[6], m[7], r[2]) / det);
    }
}
