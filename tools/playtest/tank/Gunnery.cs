using Brastel;

namespace Pellivane.Playtest;

/// <summary>
/// What the gunner has learned of its cannon by watching its own shells, as a person learns how hard to pull by trying:
/// how fast a pull of each length sends a shell, how fast a shell falls, how far from the barrel's pivot it appears, and
/// how steep the barrel will turn. Before its first shot it goes by guesses, and the first shots are worse for it.
/// </summary>
sealed class Gunnery
{
    /// <summary>Speed for each unit of pull, before any shell has been watched: a guess.</summary>
    const float FirstGuess = 3;

    /// <summary>How fast things fall, before a shell has been watched long enough to tell: about what one expects.</summary>
    const float FirstFall = 10;

    /// <summary>The steepest aim that it tries before a barrel has refused to turn so far.</summary>
    const float FirstSteepest = 76;

    /// <summary>The longest pull that feels safe before any has been tried, in world units, about a quarter of the view.</summary>
    const float ComfortablePull = 4.5f;

    /// <summary>How much longer than the longest pull whose shell it has watched it dares to pull.</summary>
    const float Stretch = 1.25f;

    /// <summary>Pulls that lie this close together, in world units, are taken as one length.</summary>
    const float SameLength = 0.25f;

    /// <summary>A shell that left this many degrees off the aim did not leave as the pull said: the barrel would not turn so far.</summary>
    const float Refused = 7;

    /// <summary>Below this aim, in degrees, a shell that left off it was the hand's fault, not the barrel's.</summary>
    const float SteepFeel = 50;

    /// <summary>The speed per unit of pull that each length of pull was seen to give, as the mean of the shots at it.</summary>
    readonly SortedList<float, (float Sum, int Count)> speeds = [];

    float reachSum, fallSum;
    int reachCount, fallCount;

    public float Fall => fallCount == 0 ? FirstFall : fallSum / fallCount;

    /// <summary>The steepest aim that it will pull for.</summary>
    public float Steepest { get; private set; } = FirstSteepest;

    /// <summary>How far from the barrel's pivot a shell is first seen, or nothing until one has been.</summary>
    public float? Reach => reachCount == 0 ? null : reachSum / reachCount;

    /// <summary>The longest pull that it will make.</summary>
    public float LongestPull => speeds.Count == 0 ? ComfortablePull : MathF.Max(ComfortablePull, speeds.Keys[^1] * Stretch);

    /// <summary>How fast a shell leaves from a pull of this length, by the shots seen nearest to it in length.</summary>
    public float SpeedOf(float pull)
    {
        if (speeds.Count == 0) return FirstGuess * pull;
        var keys = speeds.Keys;
        var after = 0;
        while (after < keys.Count && keys[after] < pull) after++;
        if (after == 0) return Mean(0) * pull;
        if (after == keys.Count) return Mean(keys.Count - 1) * pull;
        var share = (pull - keys[after - 1]) / (keys[after] - keys[after - 1]);
        return (Mean(after - 1) + (Mean(after) - Mean(after - 1)) * share) * pull;

        float Mean(int index) => speeds.Values[index].Sum / speeds.Values[index].Count;
    }

    /// <summary>The pull that it judges to give this speed, or nothing if that is beyond the longest it will make.</summary>
    public float? PullFor(float speed)
    {
        const float Step = 0.02f;
        for (var pull = Step; pull <= LongestPull; pull += Step)
            if (SpeedOf(pull) >= speed) return pull;
        return null;
    }

    /// <summary>
    /// Learns from one shell watched in its first part of flight, with the pull that it meant to fire it with, where the
    /// barrel's pivot was drawn then, and when the hand let go.
    /// </summary>
    public void Learn(Vector2 pull, Vector2 pivot, float letGo, IReadOnlyList<(float At, Vector2 Place)> flight)
    {
        if (Fit(flight, letGo) is not var (start, velocity, fall, span)) return;
        if (Maths.AngleBetween(velocity, pull) > Refused)
        {
            if (pull.Angle() > SteepFeel && pull.Angle() > velocity.Angle()) Steepest = MathF.Min(Steepest, pull.Angle() - 4);
            return;
        }
        var length = pull.Length();
        var key = speeds.Keys.FirstOrDefault(near => MathF.Abs(near - length) < SameLength, length);
        var (sum, count) = speeds.GetValueOrDefault(key);
        speeds[key] = (sum + velocity.Length() / length, count + 1);
        (reachSum, reachCount) = (reachSum + Vector2.Distance(start, pivot), reachCount + 1);
        if (span >= 0.3f) (fallSum, fallCount) = (fallSum + fall, fallCount + 1);
    }

    /// <summary>
    /// The place and speed at the moment it was let go, and the fall, that best fit the sightings: a straight line across
    /// and a parabola up, by least squares. Nothing if they are too few, or do not lie on one arc (the shell met something).
    /// </summary>
    static (Vector2 Start, Vector2 Velocity, float Fall, float Span)? Fit(IReadOnlyList<(float At, Vector2 Place)> flight, float letGo)
    {
        if (flight.Count < 4) return null;
        var t0 = flight[0].At;
        double s0 = 0, s1 = 0, s2 = 0, s3 = 0, s4 = 0, x0 = 0, x1 = 0, y0 = 0, y1 = 0, y2 = 0;
        foreach (var (at, place) in flight)
        {
            double t = at - t0;
            (s0, s1, s2, s3, s4) = (s0 + 1, s1 + t, s2 + t * t, s3 + t * t * t, s4 + t * t * t * t);
            (x0, x1, y0, y1, y2) = (x0 + place.X, x1 + place.X * t, y0 + place.Y, y1 + place.Y * t, y2 + place.Y * t * t);
        }
        var across = s0 * s2 - s1 * s1;
        var (xb, xa) = ((s0 * x1 - s1 * x0) / across, (x0 * s2 - s1 * x1) / across);
        var (ya, yb, yc) = Solve(s0, s1, s2, s3, s4, y0, y1, y2);
        var worst = flight.Max(sight =>
        {
            double t = sight.At - t0;
            return Vector2.Distance(sight.Place, new((float)(xa + xb * t), (float)(ya + yb * t + yc * t * t)));
        });
        if (worst > 0.05f) return null;
        double from = letGo - t0;
        return (new((float)(xa + xb * from), (float)(ya + yb * from + yc * from * from)), new((float)xb, (float)(yb + 2 * yc * from)), (float)(-2 * yc), flight[^1].At - t0);
    }

    /// <summary>The normal equations of a parabola fitted by least squares, solved by Cramer's rule.</summary>
    static (double, double, double) Solve(double s0, double s1, double s2, double s3, double s4, double y0, double y1, double y2)
    {
        double Det(double a, double b, double c, double d, double e, double f, double g, double h, double i) =>
            a * (e * i - f * h) - b * (d * i - f * g) + c * (d * h - e * g);
        var whole = Det(s0, s1, s2, s1, s2, s3, s2, s3, s4);
        return (
            Det(y0, s1, s2, y1, s2, s3, y2, s3, s4) / whole,
            Det(s0, y0, s2, s1, y1, s3, s2, y2, s4) / whole,
            Det(s0, s1, y0, s1, s2, y1, s2, s3, y2) / whole);
    }
}
