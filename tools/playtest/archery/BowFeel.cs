namespace Pellivane.Playtest;

/// <summary>
/// What the archer learns of the bow by watching its own arrows fly: how far ahead of the shoulder they leave, how fast for a
/// pull of a given length, and how fast they fall. Until an arrow has been watched it goes by a first guess; each arrow
/// watched whole is one more measure, and what it goes by is the middle one of them all.
/// </summary>
sealed class BowFeel
{
    /// <summary>The first guesses, before any arrow has been watched.</summary>
    const float GuessAhead = 0.7f, GuessSpeed = 1.5f, GuessFall = 7;

    /// <summary>The shoulder that the bow turns about is seen about so many head heights under the head's middle.</summary>
    const float ShoulderUnderHead = 0.55f;

    /// <summary>An arrow's path is measured from so many looks at it in free flight, at the least.</summary>
    const int FewestLooks = 6;

    /// <summary>Nearer than this to the next look, in world units, and the arrow has not yet left.</summary>
    const float Still = 0.02f;

    /// <summary>Further off its fitted path than this, in world units, and a look shows the arrow struck or turned aside.</summary>
    const float OffPath = 0.05f;

    readonly List<(float Ahead, float Speed, float Fall)> measures = [];

    /// <summary>How far ahead of the shoulder, along the aim, the point of an arrow leaves the bow.</summary>
    public float Ahead => measures.Count == 0 ? GuessAhead : Middle(each => each.Ahead);

    /// <summary>An arrow's speed, in units a second, for each unit of pull, squared.</summary>
    public float SpeedPerPullSquared => measures.Count == 0 ? GuessSpeed : Middle(each => each.Speed);

    /// <summary>How fast an arrow's fall quickens, in units a second, each second.</summary>
    public float Fall => measures.Count == 0 ? GuessFall : Middle(each => each.Fall);

    public int Watched => measures.Count;

    /// <summary>The middle measure of them all, which one odd flight does not sway.</summary>
    float Middle(Func<(float Ahead, float Speed, float Fall), float> of)
    {
        var sorted = measures.Select(of).Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    /// <summary>Where the shoulder is, for a head drawn in that box.</summary>
    public static Vector2 Shoulder(Rect head) => head.Center - new Vector2(0, ShoulderUnderHead * head.Height);

    /// <summary>
    /// Learns from the looks at one arrow, from the first, where it was drawn leaving the bow: the shoulder seen at each
    /// moment, and the pull that let it go.
    /// </summary>
    /// <param name="length">The arrow's length, as it was drawn leaving the bow: its point is half that ahead of its middle.</param>
    public void Learn(IReadOnlyList<Glimpse> arrow, Func<float, Vector2> shoulder, float pull, float length)
    {
        // It is drawn where it leaves the bow for a frame or two before it flies.
        var flight = arrow.ToList();
        if (flight.Count == 0) return;
        var leaving = flight[0];
        while (flight.Count > 1 && Vector2.Distance(flight[0].Place, flight[1].Place) < Still) flight.RemoveAt(0);

        // The look at which it had only begun to move was taken part of the way into its first step.
        if (flight.Count > 0) flight.RemoveAt(0);
        while (flight.Count >= FewestLooks)
        {
            var middles = Path.Through(flight);
            if (flight.TrueForAll(look => Vector2.Distance(middles.At(look.At), look.Place) < OffPath))
            {
                // The shaft turns to its way as it flies, so its middle falls slower than its point: the point's path is
                // the one that a shot is aimed by.
                Vector2 PointOf(Glimpse look) => look.Place + Vector2.Normalize(middles.Velocity(look.At)) * length / 2;
                var path = Path.Through([.. flight.Select(look => look with { Place = PointOf(look) })]);
                var left = flight[0].At;
                if (path.Fall > 0)
                {
                    var point = leaving.Place + Vector2.Normalize(middles.Velocity(left)) * length / 2;
                    measures.Add((Vector2.Distance(point, shoulder(leaving.At)), path.Velocity(left).Length() / (pull * pull), path.Fall));
                }
                return;
            }
            flight.RemoveAt(flight.Count - 1);
        }
    }

    /// <summary>A path of steady speed across and steadily quickening fall, fitted to the looks by least squares.</summary>
    sealed record Path(float Time, Vector2 Start, Vector2 Speed, float Fall)
    {
        public static Path Through(List<Glimpse> looks)
        {
            var t0 = looks[0].At;
            var (across, rise) = (Fit(looks, t0, look => look.Place.X, order: 1), Fit(looks, t0, look => look.Place.Y, order: 2));
            return new(t0, new(across[0], rise[0]), new(across[1], rise[1]), -2 * rise[2]);
        }

        public Vector2 At(float time)
        {
            var t = time - Time;
            return Start + Speed * t - new Vector2(0, Fall * t * t / 2);
        }

        public Vector2 Velocity(float time) => Speed - new Vector2(0, Fall * (time - Time));

        /// <summary>The coefficients, lowest first, of a polynomial of that order in time fitted to the looks.</summary>
        static float[] Fit(List<Glimpse> looks, float t0, Func<Glimpse, float> value, int order)
        {
            var n = order + 1;
            var (normal, right) = (new double[n, n], new double[n]);
            foreach (var look in looks)
            {
                var t = look.At - t0;
                for (var i = 0; i < n; i++)
                {
                    right[i] += Math.Pow(t, i) * value(look);
                    for (var j = 0; j < n; j++) normal[i, j] += Math.Pow(t, i + j);
                }
            }

            // Gaussian elimination: the system is at most three by three.
            for (var col = 0; col < n; col++)
                for (var row = col + 1; row < n; row++)
                {
                    var factor = normal[row, col] / normal[col, col];
                    for (var k = col; k < n; k++) normal[row, k] -= factor * normal[col, k];
                    right[row] -= factor * right[col];
                }
            var result = new float[n];
            for (var row = n - 1; row >= 0; row--)
            {
                var sum = right[row];
                for (var k = row + 1; k < n; k++) sum -= normal[row, k] * result[k];
                result[row] = (float)(sum / normal[row, row]);
            }
            return result;
        }
    }
}
