namespace Pellivane.Playtest;

/// <summary>Where one drawn piece was seen over the last few seconds, and how it seems to be moving.</summary>
sealed class PieceSighting
{
    /// <summary>How long a piece is remembered.</summary>
    const float Memory = 3;

    /// <summary>The periods of bobbing that are tried, in seconds.</summary>
    static readonly float[] Periods = [.. Enumerable.Range(0, 48).Select(i => 1.2f * MathF.Pow(12 / 1.2f, i / 47f))];

    readonly List<(float At, Vector2 Place, float Angle)> looks = [];
    (float Middle, float Cos, float Sin, float Speed)? bob;
    int bobFittedTo = -1;
    Vector2? first;

    public Vector2 Place => looks[^1].Place;

    public float Angle => looks[^1].Angle;

    /// <summary>Whether it was ever seen away from where it was first seen.</summary>
    public bool Moved { get; private set; }

    /// <summary>When it was last seen.</summary>
    public float Seen => looks[^1].At;

    public void Add(float at, Vector2 place, float angle)
    {
        if (looks.Count > 0 && at <= Seen) return;
        looks.Add((at, place, angle));
        first ??= place;
        Moved |= Vector2.Distance(place, first.Value) > 0.05f;
        while (at - looks[0].At > Memory) looks.RemoveAt(0);
    }

    /// <summary>How fast it went between the last two looks, in units and degrees a second.</summary>
    public (Vector2 Velocity, float Turn) Motion
    {
        get
        {
            if (looks.Count < 2) return default;
            var (before, last) = (looks[^2], looks[^1]);
            var seconds = last.At - before.At;
            return ((last.Place - before.Place) / seconds, Maths.AngleBetween(before.Angle, last.Angle) / seconds);
        }
    }

    /// <summary>How fast its speed changed over the last three looks.</summary>
    public Vector2 Acceleration
    {
        get
        {
            if (looks.Count < 3) return default;
            var (a, b, c) = (looks[^3], looks[^2], looks[^1]);
            return ((c.Place - b.Place) / (c.At - b.At) - (b.Place - a.Place) / (b.At - a.At)) / ((c.At - a.At) / 2);
        }
    }

    /// <summary>The fastest that it was seen to go between two looks, to be judged at a corner, where one look is short.</summary>
    public float TopSpeed
    {
        get
        {
            var top = 0f;
            for (var i = Math.Max(1, looks.Count - 6); i < looks.Count; i++)
                top = MathF.Max(top, Vector2.Distance(looks[i].Place, looks[i - 1].Place) / (looks[i].At - looks[i - 1].At));
            return top;
        }
    }

    /// <summary>Whether it was seen to go up and down, and not sideways.</summary>
    public bool Bobs
    {
        get
        {
            if (looks.Count < 5 || Seen - looks[0].At < 0.4f) return false;
            var (xs, ys) = (looks.Select(look => look.Place.X), looks.Select(look => look.Place.Y));
            return ys.Max() - ys.Min() > 0.05f && xs.Max() - xs.Min() < 0.02f;
        }
    }

    /// <summary>Its height some seconds after it was last seen, if it rides up and down like a weight on a spring.</summary>
    /// <remarks>The sway that best matches the heights seen so far, of all the periods that are tried.</remarks>
    public float BobHeight(float later)
    {
        if (bobFittedTo != looks.Count) (bob, bobFittedTo) = (FitBob(), looks.Count);
        if (bob is not var (middle, cos, sin, speed)) return Place.Y;
        var angle = speed * (Seen + later - looks[0].At);
        return middle + cos * MathF.Cos(angle) + sin * MathF.Sin(angle);
    }

    (float, float, float, float)? FitBob()
    {
        (float, float, float, float)? best = null;
        var bestError = float.MaxValue;
        var start = looks[0].At;
        foreach (var period in Periods)
        {
            var speed = 2 * MathF.PI / period;
            if (Sway(speed, start) is not var (middle, cos, sin)) continue;
            var error = 0f;
            foreach (var (at, place, _) in looks)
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
        foreach (var (at, place, _) in looks)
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
