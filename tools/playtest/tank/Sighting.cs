using Brastel;

namespace Pellivane.Playtest;

/// <summary>
/// Where one drawn thing has been seen of late, and so where it will be. What moves in a level goes the same way round
/// again and again, so once it has been watched for a round its rhythm is known; until then it is taken to keep going as
/// it was going.
/// </summary>
sealed class Sighting
{
    /// <summary>Seconds of sightings that are kept, enough for two rounds of the slowest mover.</summary>
    const float Memory = 30;

    /// <summary>How far apart, on average, two sightings a round apart may be, in world units.</summary>
    const float SamePlace = 0.06f;

    /// <summary>Less than this, in world units, and it does not move at all.</summary>
    const float Still = 0.01f;

    readonly List<(float At, Vector2 Place, float Turn)> seen = [];
    float? period;
    float lastReckoned = float.MinValue;

    public Vector2 Place => seen[^1].Place;

    /// <summary>Whether it has been seen anywhere but where it is.</summary>
    public bool Moves => seen.Exists(sight => Vector2.Distance(sight.Place, Place) >= Still);

    /// <summary>Whether it has been watched for long enough to know when it comes round again.</summary>
    public bool KnowsItsRound => period is not null;

    public void See(float now, Vector2 place, float turn)
    {
        if (seen.Count > 0 && now <= seen[^1].At) return;
        if (seen.Count > 0) turn = seen[^1].Turn + Maths.Repeat(turn - seen[^1].Turn + 180, 360) - 180;
        seen.Add((now, place, turn));
        while (now - seen[0].At > Memory) seen.RemoveAt(0);
        if (now - lastReckoned < 1) return;
        (period, lastReckoned) = (Period(), now);
    }

    /// <summary>How far it will have gone from where it was last seen, so many seconds later.</summary>
    public Vector2 Shift(float later)
    {
        if (seen.Count < 2) return default;
        var now = seen[^1].At;
        if (period is { } round)
        {
            var then = now + later - round * MathF.Ceiling(later / round);
            if (then >= seen[0].At) return PlaceAt(then) - Place;
        }
        var (from, to) = Recent();
        return (to.Place - from.Place) / (to.At - from.At) * later;
    }

    /// <summary>How many degrees it will have turned, so many seconds later.</summary>
    public float Turning(float later)
    {
        if (seen.Count < 2) return 0;
        var (from, to) = Recent();
        return (to.Turn - from.Turn) / (to.At - from.At) * later;
    }

    /// <summary>The first and the last sighting of the last half second or so.</summary>
    ((float At, Vector2 Place, float Turn) From, (float At, Vector2 Place, float Turn) To) Recent()
    {
        var first = seen.Count - 2;
        while (first > 0 && seen[^1].At - seen[first].At < 0.45f) first--;
        return (seen[first], seen[^1]);
    }

    /// <summary>The shortest time after which it is back where it was, if it has been watched for long enough to tell.</summary>
    float? Period()
    {
        var span = seen[^1].At - seen[0].At;
        if (!Moves) return null;
        for (var round = 0.5f; round < span / 1.3f; round += 0.05f)
        {
            if (Mismatch(round) > SamePlace) continue;
            var best = round;
            for (var finer = round; finer < round + 0.4f; finer += 0.01f)
                if (Mismatch(finer) < Mismatch(best)) best = finer;
            return best;
        }
        return null;
    }

    /// <summary>How far, on average, each sighting is from where it was seen that much earlier.</summary>
    float Mismatch(float round)
    {
        var (sum, count) = (0f, 0);
        foreach (var sight in seen)
        {
            if (sight.At - round < seen[0].At) continue;
            (sum, count) = (sum + Vector2.Distance(sight.Place, PlaceAt(sight.At - round)), count + 1);
        }
        return count < 5 ? float.MaxValue : sum / count;
    }

    Vector2 PlaceAt(float time)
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
}
