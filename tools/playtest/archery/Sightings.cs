namespace Pellivane.Playtest;

/// <summary>
/// Where the archer saw each drawn thing, by the clock on the wall, and so where it judges the thing will be: where it sways
/// about, if it only sways; as its track foresees, if it moves; or, for a sail, round the hub that it hangs from.
/// </summary>
sealed class Sightings
{
    /// <summary>Two sightings closer than this in time give too shaky a speed.</summary>
    const float Baseline = 0.15f;

    /// <summary>Slower than this, in units a second, a thing is only swaying where it stands; over so many seconds.</summary>
    const float Drifting = 0.3f, Sway = 0.6f;

    /// <summary>The seconds of sightings kept: long enough to have seen a slow rider turn back at both ends.</summary>
    const float Memory = 15;

    /// <summary>Further than this between two looks, in world units, and a thing was put there, not carried.</summary>
    const float Leap = 1;

    readonly Tracks seen = new(Memory, Leap);

    /// <summary>Notes the place at which a thing is drawn now, such as the middle of the box that it covers, and how it is turned.</summary>
    public void Note(Node thing, Vector2 place, float turn = 0) => seen.Of(thing).See(Time.RealNow, place, turn);

    /// <summary>Forgets what is no longer drawn.</summary>
    public void ForgetGone() => seen.ForgetGone();

    /// <summary>The record of where a thing was seen.</summary>
    public Track Of(Node thing) => seen.Of(thing);

    /// <summary>Whether a thing has been watched long enough, and lately enough, to judge how it goes.</summary>
    public bool Judges(Node thing) =>
        seen.Of(thing) is { Seen: true } track && Time.RealNow - track.Last.At < Baseline && track.Watched >= Baseline;

    /// <summary>How fast a thing was last seen to go.</summary>
    public float SpeedOf(Node thing) => seen.Of(thing).Velocity(Baseline).Length();

    /// <summary>Where a thing will be so many seconds after it was last seen, and how it will be turned.</summary>
    public Pose Foresee(Node thing, float seconds, Node? hub = null)
    {
        var track = seen.Of(thing);
        if (!track.Seen) throw new InvalidOperationException("Only what has been seen can be foreseen.");
        var (last, turning) = (track.Last, track.Turning(Baseline));
        var turn = last.Turn + turning * seconds;
        if (hub is null || MathF.Abs(turning) < 1)
            return new(last.At + seconds, track.Velocity(Baseline).Length() < Drifting ? Middle(track) : track.Ahead(seconds, Baseline), turn);

        var hubTrack = seen.Of(hub);
        var centre = Foresee(hub, seconds).Place;
        return new(last.At + seconds, centre + (last.Place - hubTrack.Place).Rotated(turning * seconds), turn);
    }

    /// <summary>Where a thing that only sways was seen, on average, of late.</summary>
    static Vector2 Middle(Track track)
    {
        var late = track.Glimpses.Where(glimpse => track.Last.At - glimpse.At <= Sway).ToList();
        return late.Aggregate(Vector2.Zero, (sum, glimpse) => sum + glimpse.Place) / late.Count;
    }
}

/// <summary>A thing as it was seen, or will be: when, where, and how turned, in degrees.</summary>
sealed record Pose(float Time, Vector2 Place, float Turn);
