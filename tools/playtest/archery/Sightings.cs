using Tesmarin;

namespace Pellivane.Playtest;

/// <summary>
/// Where the archer saw each drawn thing over the last moment, by the clock on the wall, and so where it judges the thing will
/// be: going on as it went, back from where it was once seen to turn, or, for a sail, round the hub that it hangs from.
/// </summary>
sealed class Sightings
{
    /// <summary>Older sightings tell nothing of how a thing moves now.</summary>
    const float Memory = 0.6f;

    /// <summary>Two sightings closer than this in time give too shaky a speed.</summary>
    const float Baseline = 0.15f;

    readonly Dictionary<Node, Track> seen = [];

    /// <summary>Notes where a thing is drawn now.</summary>
    public void Note(Node thing)
    {
        if (!seen.TryGetValue(thing, out var track)) seen[thing] = track = new();
        track.Note(new(Time.RealNow, thing.Position, thing.Rotation));
    }

    /// <summary>Forgets what is no longer drawn.</summary>
    public void ForgetGone() => seen.Keys.Where(thing => !thing.IsAlive()).ToList().ForEach(thing => seen.Remove(thing));

    /// <summary>Whether a thing has been watched long enough, and lately enough, to judge how it goes.</summary>
    public bool Judges(Node thing) => seen.TryGetValue(thing, out var track) && track.Judged;

    /// <summary>How fast a thing was last seen to go.</summary>
    public float SpeedOf(Node thing) => seen.TryGetValue(thing, out var track) ? track.Speed.Length() : 0;

    /// <summary>Where a thing will be so many seconds after it was last seen, and how it will be turned.</summary>
    public Pose Foresee(Node thing, float seconds, Node? hub = null)
    {
        if (!seen.TryGetValue(thing, out var track) || track.Last is not { } last) return new(Time.RealNow, thing.Position, thing.Rotation);
        var turning = track.Turning;
        if (hub is null || MathF.Abs(turning) < 1) return new(last.Time + seconds, track.Ahead(seconds), last.Turn + turning * seconds);

        var centre = Foresee(hub, seconds).Place;
        var now = seen.TryGetValue(hub, out var hubTrack) && hubTrack.Last is { } seenHub ? seenHub.Place : hub.Position;
        return new(last.Time + seconds, centre + (last.Place - now).Rotated(turning * seconds), last.Turn + turning * seconds);
    }

    /// <summary>The sightings of one thing, and the places where it was seen to turn back along each axis.</summary>
    sealed class Track
    {
        /// <summary>Slower than this, a thing is only swaying where it stands; faster than the other, it has leapt into place.</summary>
        const float Drifting = 0.3f, Leap = 6;

        readonly List<Pose> poses = [];
        readonly float?[] low = new float?[2], high = new float?[2];
        readonly int[] heading = new int[2];

        public Pose? Last => poses.Count > 0 ? poses[^1] : null;

        public bool Judged => Last is { } last && Time.RealNow - last.Time < Baseline &&
            poses.Exists(pose => last.Time - pose.Time >= Baseline);

        public Vector2 Speed { get; private set; }

        public float Turning { get; private set; }

        public void Note(Pose pose)
        {
            if (Last?.Time == pose.Time) return;
            poses.Add(pose);
            poses.RemoveAll(each => pose.Time - each.Time > Memory);
            var earlier = poses.FindLast(each => pose.Time - each.Time >= Baseline);
            if (earlier is null) return;
            var span = pose.Time - earlier.Time;
            (Speed, Turning) = ((pose.Place - earlier.Place) / span, Maths.AngleBetween(earlier.Turn, pose.Turn) / span);
            if (Speed.Length() > Leap)
            {
                // It was put there, not carried: what came before tells nothing of how it will go.
                poses.RemoveRange(0, poses.Count - 1);
                (Speed, Turning) = (default, 0);
                return;
            }

            for (var axis = 0; axis < 2; axis++) NoteHeading(axis, pose.Place[axis]);
        }

        /// <summary>
        /// Where it will be: where it sways about, if it only sways; or on as it goes, and back again past a place where it has
        /// turned before.
        /// </summary>
        public Vector2 Ahead(float seconds)
        {
            if (Speed.Length() < Drifting) return poses.Aggregate(Vector2.Zero, (sum, pose) => sum + pose.Place) / poses.Count;
            var place = Last!.Place + Speed * seconds;
            for (var axis = 0; axis < 2; axis++)
            {
                var (at, from, to) = (place[axis], low[axis], high[axis]);
                for (var bounce = 0; bounce < 4; bounce++)
                {
                    if (to is { } top && at > top && Speed[axis] > 0) at = 2 * top - at;
                    else if (from is { } bottom && at < bottom && Speed[axis] < 0) at = 2 * bottom - at;
                    else break;
                    if (from is null || to is null) break;
                }
                place[axis] = at;
            }
            return place;
        }

        void NoteHeading(int axis, float at)
        {
            var now = Speed[axis] > Drifting ? 1 : Speed[axis] < -Drifting ? -1 : 0;
            if (now == 0 || now == heading[axis]) return;
            if (heading[axis] > 0) high[axis] = at;
            if (heading[axis] < 0) low[axis] = at;
            heading[axis] = now;
        }
    }
}

/// <summary>A thing as it was seen, or will be: when, where, and how turned, in degrees.</summary>
sealed record Pose(float Time, Vector2 Place, float Turn);
