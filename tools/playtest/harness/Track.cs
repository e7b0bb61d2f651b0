namespace Pellivane.Playtest;

/// <summary>
/// Where one drawn thing was seen over the last seconds, look by look, as eyes keep it; and so how it moves and where it
/// will be. A thing that goes to and fro is known to turn back at the ends where it was seen to turn; one that comes
/// round again is known by its round once it has been watched for long enough; anything else is taken to go on as it
/// was going.
/// </summary>
/// <param name="memory">Seconds of sightings that are kept.</param>
/// <param name="leap">Further than this between two looks, in world units, and it was put there, not carried: what was
/// seen before tells nothing of how it goes now.</param>
public sealed class Track(float memory = 6, float leap = float.PositiveInfinity)
{
    /// <summary>Less than this, in world units, and a step is the eye's unsteadiness, not a move.</summary>
    const float Still = 0.01f;

    /// <summary>How far apart, on average, two sightings a round apart may be, in world units, for it to have come round.</summary>
    const float SamePlace = 0.06f;

    readonly List<Glimpse> seen = [];
    float? round;
    float roundReckoned = float.MinValue;

    /// <summary>Every sighting kept, oldest first.</summary>
    public IReadOnlyList<Glimpse> Glimpses => seen;

    public bool Seen => seen.Count > 0;

    public Glimpse Last => seen[^1];

    public Vector2 Place => Last.Place;

    public float Turn => Last.Turn;

    /// <summary>How long it has been watched without a leap.</summary>
    public float Watched => Seen ? Last.At - seen[0].At : 0;

    /// <summary>Notes where it was seen, and how it was turned, in degrees. A look at the same moment as the last is passed over.</summary>
    public void See(float at, Vector2 place, float turn = 0)
    {
        if (Seen && at <= Last.At) return;
        if (Seen && Vector2.Distance(place, Place) > leap) Forget();
        if (Seen) turn = Last.Turn + Maths.AngleBetween(Last.Turn, turn);
        seen.Add(new(at, place, turn));
        var old = seen.FindIndex(sight => at - sight.At <= memory);
        if (old > 0) seen.RemoveRange(0, old);
    }

    /// <summary>Forgets all that was seen.</summary>
    public void Forget()
    {
        seen.Clear();
        (round, roundReckoned) = (null, float.MinValue);
    }

    /// <summary>Whether it has been seen anywhere but where it is now.</summary>
    public bool Moves => seen.Exists(sight => Vector2.Distance(sight.Place, Place) >= Still);

    /// <summary>How fast it went, in units a second, between the last look and the latest one at least so long before it.</summary>
    public Vector2 Velocity(float over = 0.1f) => Span(over) is var (from, to) ? (to.Place - from.Place) / (to.At - from.At) : default;

    /// <summary>How fast it turned, in degrees a second, between the last look and the latest one at least so long before it.</summary>
    public float Turning(float over = 0.1f) => Span(over) is var (from, to) ? (to.Turn - from.Turn) / (to.At - from.At) : 0;

    /// <summary>How fast its speed changed over the last three looks.</summary>
    public Vector2 Acceleration
    {
        get
        {
            if (seen.Count < 3) return default;
            var (a, b, c) = (seen[^3], seen[^2], seen[^1]);
            return ((c.Place - b.Place) / (c.At - b.At) - (b.Place - a.Place) / (b.At - a.At)) / ((c.At - a.At) / 2);
        }
    }

    /// <summary>The fastest that it went between two of the last few looks: at a corner one look's speed is short.</summary>
    public float TopSpeed(int looks = 6)
    {
        var top = 0f;
        for (var i = Math.Max(1, seen.Count - looks); i < seen.Count; i++)
            top = MathF.Max(top, Vector2.Distance(seen[i].Place, seen[i - 1].Place) / (seen[i].At - seen[i - 1].At));
        return top;
    }

    /// <summary>
    /// The two ends along an axis (0 across, 1 up) between which it goes to and fro, once it has been seen to turn back at
    /// both of them.
    /// </summary>
    public (float Low, float High)? Ends(int axis)
    {
        if (seen.Count < 3) return null;
        var (turns, way, last, low, high) = (0, 0, seen[0].Place[axis], seen[0].Place[axis], seen[0].Place[axis]);
        foreach (var sight in seen)
        {
            var at = sight.Place[axis];
            (low, high) = (MathF.Min(low, at), MathF.Max(high, at));
            if (MathF.Abs(at - last) < Still) continue;
            var step = MathF.Sign(at - last);
            if (way != 0 && step != way) turns++;
            (way, last) = (step, at);
        }
        return turns >= 2 && high - low > 2 * Still ? (low, high) : null;
    }

    /// <summary>The shortest time after which it is back where it was, once it has been watched for long enough to tell.</summary>
    public float? Round
    {
        get
        {
            if (Seen && Last.At - roundReckoned >= 1) (round, roundReckoned) = (ReckonRound(), Last.At);
            return round;
        }
    }

    /// <summary>Where it was, at a moment while it was watched, between the looks on either side.</summary>
    public Vector2 PlaceAt(float time)
    {
        var (after, end) = (0, seen.Count - 1);
        if (time >= seen[end].At) return seen[end].Place;
        while (after < end)
        {
            var middle = (after + end) / 2;
            if (seen[middle].At >= time) end = middle;
            else after = middle + 1;
        }
        if (after == 0) return seen[0].Place;
        var (a, b) = (seen[after - 1], seen[after]);
        return Vector2.Lerp(a.Place, b.Place, (time - a.At) / (b.At - a.At));
    }

    /// <summary>
    /// Where it will be so many seconds after it was last seen: where it was a whole number of rounds before that, if its
    /// round is known; else on as it was going, turned back at each end where it was seen to turn.
    /// </summary>
    public Vector2 Ahead(float seconds, float over = 0.1f)
    {
        if (!Seen) return default;
        if (Round is { } period)
        {
            var then = Last.At + seconds - period * MathF.Ceiling(seconds / period);
            if (then >= seen[0].At) return PlaceAt(then);
        }
        var place = Place + Velocity(over) * seconds;
        var velocity = Velocity(over);
        for (var axis = 0; axis < 2; axis++)
        {
            if (Ends(axis) is not var (low, high)) continue;
            var (at, heading) = (place[axis], velocity[axis]);
            for (var bounce = 0; bounce < 8 && (at > high || at < low); bounce++)
            {
                if (at > high && heading > 0) (at, heading) = (2 * high - at, -heading);
                else if (at < low && heading < 0) (at, heading) = (2 * low - at, -heading);
                else break;
            }
            place[axis] = at;
        }
        return place;
    }

    /// <summary>The last look, and the latest one at least so long before it, or the oldest if none is.</summary>
    (Glimpse From, Glimpse To)? Span(float over)
    {
        if (seen.Count < 2) return null;
        var first = seen.Count - 2;
        while (first > 0 && Last.At - seen[first].At < over) first--;
        return (seen[first], Last);
    }

    float? ReckonRound()
    {
        var span = Watched;
        if (!Moves) return null;
        for (var guess = 0.5f; guess < span / 1.3f; guess += 0.05f)
        {
            if (Mismatch(guess) > SamePlace) continue;
            var best = guess;
            for (var finer = guess; finer < guess + 0.4f; finer += 0.01f)
                if (Mismatch(finer) < Mismatch(best)) best = finer;
            return best;
        }
        return null;
    }

    /// <summary>How far, on average, each sighting is from where it was seen a round earlier.</summary>
    float Mismatch(float guess)
    {
        var (sum, count) = (0f, 0);
        foreach (var sight in seen)
        {
            if (sight.At - guess < seen[0].At) continue;
            (sum, count) = (sum + Vector2.Distance(sight.Place, PlaceAt(sight.At - guess)), count + 1);
        }
        return count < 5 ? float.MaxValue : sum / count;
    }
}

/// <summary>A drawn thing as it was seen once: when, where, and how turned, in degrees, counted on past a whole turn.</summary>
public readonly record struct Glimpse(float At, Vector2 Place, float Turn);

/// <summary>The tracks of every drawn thing that a pilot follows, by the node that draws it.</summary>
public sealed class Tracks(float memory = 6, float leap = float.PositiveInfinity)
{
    readonly Dictionary<Node, Track> tracks = [];

    /// <summary>Notes where a thing is drawn now, by the clock on the wall.</summary>
    public Track See(Node thing)
    {
        var track = Of(thing);
        track.See(Time.RealNow, thing.DrawPosition, thing.Rotation);
        return track;
    }

    /// <summary>The track of a thing, empty if it has not been seen.</summary>
    public Track Of(Node thing)
    {
        if (!tracks.TryGetValue(thing, out var track)) tracks[thing] = track = new(memory, leap);
        return track;
    }

    /// <summary>Forgets what is no longer drawn.</summary>
    public void ForgetGone()
    {
        foreach (var gone in tracks.Keys.Where(thing => !thing.IsAlive()).ToList()) tracks.Remove(gone);
    }
}
