using Tesmarin;

namespace Pellivane.Playtest;

/// <summary>
/// Where the archer saw each drawn thing over the last moment, and so where it judges the thing will be: going on as it went,
/// or, for a sail, turning round the hub that it is seen to hang from.
/// </summary>
sealed class Sightings
{
    /// <summary>Older sightings tell nothing of how a thing moves now.</summary>
    const float Memory = 0.6f;

    /// <summary>Two sightings closer than this in time give too shaky a speed.</summary>
    const float Baseline = 0.15f;

    readonly Dictionary<Node, List<Pose>> seen = [];

    /// <summary>Notes where a thing is drawn now.</summary>
    public void Note(Node thing)
    {
        if (!seen.TryGetValue(thing, out var poses)) seen[thing] = poses = [];
        if (poses.Count > 0 && poses[^1].Time == Time.Now) return;
        poses.Add(new(Time.Now, thing.Position, thing.Rotation));
        poses.RemoveAll(pose => Time.Now - pose.Time > Memory);
    }

    /// <summary>Forgets what is no longer drawn.</summary>
    public void ForgetGone() => seen.Keys.Where(thing => !thing.IsAlive()).ToList().ForEach(thing => seen.Remove(thing));

    /// <summary>Where a thing will be so many seconds after it was last seen, and how it will be turned.</summary>
    public Pose Foresee(Node thing, float seconds, Node? hub = null)
    {
        var (last, speed, turning) = Motion(thing);
        if (hub is null || MathF.Abs(turning) < 1) return new(last.Time + seconds, last.Place + speed * seconds, last.Turn + turning * seconds);

        var centre = Foresee(hub, seconds).Place;
        var (now, _, _) = Motion(hub);
        return new(last.Time + seconds, centre + (last.Place - now.Place).Rotated(turning * seconds), last.Turn + turning * seconds);
    }

    (Pose Last, Vector2 Speed, float Turning) Motion(Node thing)
    {
        if (!seen.TryGetValue(thing, out var poses) || poses.Count == 0) return (new(Time.Now, thing.Position, thing.Rotation), default, 0);
        var last = poses[^1];
        var earlier = poses.FindLast(pose => last.Time - pose.Time >= Baseline);
        if (earlier is null) return (last, default, 0);
        var span = last.Time - earlier.Time;
        return (last, (last.Place - earlier.Place) / span, Maths.AngleBetween(earlier.Turn, last.Turn) / span);
    }
}

/// <summary>A thing as it was seen, or will be: when, where, and how turned, in degrees.</summary>
sealed record Pose(float Time, Vector2 Place, float Turn);
