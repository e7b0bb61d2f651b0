namespace Pellivane.Playtest;

/// <summary>
/// Judges where the pieces of a jet-pack level will be over the next moments, from what each look showed: where each
/// piece was over the last looks, the line that it hangs from or rides along, the tripwire that hangs ahead of a crusher,
/// and how fast things were seen to roll and to fall.
/// </summary>
/// <param name="ticks">How many moments ahead it judges.</param>
/// <param name="tick">The seconds between two of them.</param>
sealed class Forecast(int ticks, float tick)
{
    /// <summary>How much wider than he is the hero is taken to be, against errors of judgement, by a danger or an updraught.</summary>
    const float Slack = 0.15f;

    /// <summary>He is drawn a little larger than what an updraught takes hold of: it is counted on to lift him only once it
    /// reaches so far inside his drawn figure.</summary>
    static readonly Vector2 Inset = new(0.2f, 0.1f);

    /// <summary>How far either side of his middle the ground is counted on to hold him up: his drawn figure is wider than
    /// what stands on the ground, and it is better to expect the fall off an edge too soon than too late.</summary>
    const float Footing = 0.1f;

    /// <summary>How near a drawn line a piece must be to ride on it.</summary>
    const float OnLine = 0.2f;

    readonly Dictionary<Node, PieceSighting> sightings = [];

    /// <summary>The size of each piece along its own sides, as last judged from a look at it turned not too far.</summary>
    readonly Dictionary<Node, Vector2> sizes = [];

    /// <summary>How fast the rollers were seen to roll, and how hard falling pieces were seen to be pulled down.</summary>
    float rollSpeed, drop;

    float? lava;

    public Slice[] Slices { get; } = [.. Enumerable.Range(0, ticks).Select(_ => new Slice())];

    /// <summary>Sorts out what one look showed into what the hero will meet at each moment to come.</summary>
    /// <param name="now">When the look was taken.</param>
    /// <param name="hero">Where the hero's middle is drawn.</param>
    /// <param name="half">Half his drawn size.</param>
    /// <param name="reach">How far above and below his middle he was seen to touch a roof and the ground.</param>
    /// <param name="run">How fast he was seen to run.</param>
    /// <param name="pull">How hard he was seen to be pulled down, which is the guess for a piece until one is seen to fall.</param>
    public void Look(Glance glance, Layout layout, float now, Vector2 hero, Vector2 half, (float Head, float Feet) reach, float run, float pull)
    {
        if (drop == 0) drop = pull;
        foreach (var slice in Slices) slice.Clear();
        float HeroX(int moment) => hero.X + (moment + 1) * run * tick;

        bool Near(Rect box) => box.Right > hero.X - half.X && box.Left < HeroX(ticks) + half.X;
        List<Rect> ground = [.. layout.Ground.Where(Near)];
        foreach (var box in ground)
        {
            // What he runs into from the side stops him dead, so its near face is given a berth like a danger.
            var face = new Rect(box.Left - Slack, box.Bottom, 2 * Slack, box.Height);
            for (var moment = 0; moment < ticks; moment++)
            {
                if (Across(box, HeroX(moment), Footing) is var (low, high)) Slices[moment].Solids.Add((low - reach.Head, high + reach.Feet));
                if (Across(face, HeroX(moment), half.X) is var (bottom, top)) Slices[moment].Dangers.Add((bottom - reach.Head, top + reach.Feet));
            }
        }
        foreach (var box in layout.Updraughts.Where(Near))
            for (var moment = 0; moment < ticks; moment++)
                if (Across(box, HeroX(moment), half.X - Inset.X) is var (low, high))
                    Slices[moment].Zones.Add((low - reach.Head + Inset.Y, high + reach.Feet - Inset.Y));

        // The lava lies under the whole level, where it was last seen, whether the screen shows it or not.
        lava = glance.LavaTop ?? lava;
        if (lava is { } surface)
            foreach (var slice in Slices) slice.Dangers.Add((float.MinValue, surface + reach.Feet));

        foreach (var star in glance.Stars)
            for (var moment = 0; moment < ticks; moment++)
                if (star.Middle.X <= HeroX(moment) && star.Middle.X > HeroX(moment - 1)) Slices[moment].Stars.Add(star.Middle.Y);

        foreach (var box in layout.Spikes.Where(Near))
        {
            var shape = new PieceShape(box.Center, 0, box.Size / 2, false);
            for (var moment = 0; moment < ticks; moment++)
            {
                var x = HeroX(moment);
                if (shape.Heights(x - half.X - Slack, x + half.X + Slack) is var (low, high))
                    Slices[moment].Dangers.Add((low - reach.Head, high + reach.Feet));
            }
        }

        var hanging = Hanging(glance, hero, half, run);
        foreach (var thing in glance.Dangers.Where(thing => !Layout.Keeps(thing)))
        {
            if (!sightings.TryGetValue(thing.Handle, out var sighting)) sightings[thing.Handle] = sighting = new();
            if (thing.Mark is var (mark, side)) sighting.Add(now, mark, thing.Angle, side);
            var pose = new PieceShape(thing.Middle, thing.Angle, Size(thing), thing.Round);
            using var course = Course(thing, pose, sighting, glance, ground, hanging).GetEnumerator();
            for (var moment = 0; moment < ticks && course.MoveNext(); moment++)
            {
                var (at, angle) = course.Current;
                var x = HeroX(moment);
                if ((pose with { Middle = at, Angle = angle }).Heights(x - half.X - Slack, x + half.X + Slack) is var (low, high))
                    Slices[moment].Dangers.Add((low - reach.Head, high + reach.Feet));
            }
        }
        foreach (var gone in sightings.Where(pair => !pair.Value.Track.Seen || now - pair.Value.Track.Last.At > 3).Select(pair => pair.Key).ToList())
            (_, _) = (sightings.Remove(gone), sizes.Remove(gone));
    }

    /// <summary>The heights that a box spans between two upright lines, if it reaches between them.</summary>
    static (float, float)? Across(Rect box, float x, float reach) =>
        box.Left < x + reach && box.Right > x - reach ? (box.Bottom, box.Top) : null;

    Vector2 Size(Thing thing)
    {
        if (thing.Round) return thing.HalfAsSquare;
        if (thing.Half is { } half) return sizes[thing.Handle] = half;
        return sizes.TryGetValue(thing.Handle, out var known) ? known : thing.HalfAsSquare;
    }

    /// <summary>How many moments each crusher that still hangs will go on hanging: until he crosses the tripwire drawn ahead
    /// of it. The wires and the crushers that hang are met in the same order from the left.</summary>
    Dictionary<Node, int> Hanging(Glance glance, Vector2 hero, Vector2 half, float run)
    {
        var crushers = glance.Dangers
            .Where(thing => thing.Picture.EndsWith("crusher", StringComparison.Ordinal)
                && (!sightings.TryGetValue(thing.Handle, out var sighting) || !sighting.Moved))
            .OrderBy(thing => thing.Middle.X).ToList();
        Dictionary<Node, int> hangs = [];
        for (var i = 0; i < crushers.Count; i++)
        {
            // One with no wire to be seen may drop at any moment.
            var wire = i < glance.Tripwires.Count ? glance.Tripwires[i] : hero.X;
            hangs[crushers[i].Handle] = run <= 0 ? ticks : (int)Math.Clamp((wire - hero.X - half.X) / (run * tick), 0, ticks);
        }
        return hangs;
    }

    /// <summary>Where a piece will be drawn, and how it will be turned, moment after moment.</summary>
    IEnumerable<(Vector2 At, float Angle)> Course(
        Thing thing, PieceShape pose, PieceSighting sighting, Glance glance, List<Rect> ground, Dictionary<Node, int> hanging)
    {
        var (velocity, turn) = sighting.Motion;
        var (at, angle) = (pose.Middle, pose.Angle);
        var crusher = thing.Picture.EndsWith("crusher", StringComparison.Ordinal);
        var roller = thing.Picture.EndsWith("roller", StringComparison.Ordinal);
        if ((crusher || roller) && sighting.Track.Acceleration.Y < -1 && MathF.Abs(velocity.X) < 0.1f) drop = sighting.Track.Acceleration.Y;
        if (crusher) return Falling(pose, ground, hanging.TryGetValue(thing.Handle, out var hangs) ? 0 : velocity.Y, hangs, rolls: false);
        if (roller)
        {
            var rolling = MathF.Abs(velocity.Y) < 0.5f && velocity.X < -0.5f;
            if (rolling) rollSpeed = MathF.Max(rollSpeed, -velocity.X);
            return Falling(pose, ground, velocity.Y, 0, rolling);
        }
        foreach (var (points, closed, faint) in glance.Lines)
        {
            if (!faint && Vector2.Distance(points[0], at) < OnLine) return Swinging(at, angle, points[^1], sighting, turn);
            if (!faint && Vector2.Distance(points[^1], at) < OnLine) return Swinging(at, angle, points[0], sighting, turn);
            if (faint && DistanceTo(points, closed, at) < OnLine) return Patrolling(at, angle, points, closed, sighting, turn);
        }
        var moments = Enumerable.Range(1, ticks).Select(i => i * tick);
        // What it is followed by may be an edge of it, not its middle.
        var below = sighting.Track.Seen ? at.Y - sighting.Track.Place.Y : 0;
        if (sighting.Bobs) return moments.Select(later => (new Vector2(at.X, sighting.BobHeight(later) + below), angle + turn * later));
        return moments.Select(later => (at + velocity * later, angle + turn * later));
    }

    IEnumerable<(Vector2, float)> Swinging(Vector2 at, float angle, Vector2 pivot, PieceSighting sighting, float turn)
    {
        // How fast it goes round, from where it was seen a look ago.
        var (velocity, _) = sighting.Motion;
        var arm = at - pivot;
        var round = arm.LengthSquared() > 0.01f ? (arm.X * velocity.Y - arm.Y * velocity.X) / arm.LengthSquared() * 180 / MathF.PI : 0;
        for (var later = tick; ; later += tick) yield return (pivot + arm.Rotated(round * later), angle + turn * later);
    }

    IEnumerable<(Vector2, float)> Patrolling(Vector2 at, float angle, List<Vector2> stops, bool closed, PieceSighting sighting, float turn)
    {
        var (velocity, _) = sighting.Motion;
        var speed = sighting.Track.TopSpeed();

        // It makes for the end of its leg that it was seen going towards, and then for the next stop round the track.
        var legs = stops.Count - (closed ? 0 : 1);
        var (bestLeg, bestFit) = (0, float.MinValue);
        for (var leg = 0; leg < legs; leg++)
        {
            var (from, to) = (stops[leg], stops[(leg + 1) % stops.Count]);
            var fit = Segment(from, to, at) < OnLine ? MathF.Abs(Vector2.Dot(velocity, (to - from).Unit())) : float.MinValue;
            if (fit > bestFit) (bestLeg, bestFit) = (leg, fit);
        }
        var along = Vector2.Dot(velocity, stops[(bestLeg + 1) % stops.Count] - stops[bestLeg]) >= 0;
        var (target, way) = along ? ((bestLeg + 1) % stops.Count, 1) : (bestLeg, -1);
        for (var later = tick; ; later += tick)
        {
            var left = speed * tick;
            while (left > 1e-5f)
            {
                var gap = Vector2.Distance(at, stops[target]);
                at = Maths.MoveTowards(at, stops[target], left);
                left -= MathF.Min(gap, left);
                if (speed <= 0 || Vector2.Distance(at, stops[target]) > 1e-3f) break;
                if (!closed && (target == 0 || target == stops.Count - 1)) way = -way;
                target = (target + way + stops.Count) % stops.Count;
            }
            yield return (at, angle + turn * later);
        }
    }

    IEnumerable<(Vector2, float)> Falling(PieceShape pose, List<Rect> ground, float speed, int hangsFor, bool rolls)
    {
        // A picture is drawn a little larger than the piece rests on the ground, so it is taken a little smaller here.
        var (at, size) = (pose.Middle, pose.Half * 2 - new Vector2(0.4f));
        bool IsFree(Vector2 place) => !ground.Exists(Rect.Around(place, size).Overlaps);
        for (var moment = 0; ; moment++)
        {
            var fall = 0f;
            if (moment >= hangsFor) (fall, speed) = (speed * tick + drop * tick * tick / 2, speed + drop * tick);
            var roll = new Vector2(-rollSpeed * tick, 0);
            if (IsFree(at + new Vector2(0, fall))) at.Y += fall;
            else (speed, rolls) = (0, pose.Round);
            if (rolls && IsFree(at + roll)) at += roll;
            yield return (at, 0);
        }
    }

    static float DistanceTo(List<Vector2> points, bool closed, Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < points.Count - (closed ? 0 : 1); i++)
            nearest = MathF.Min(nearest, Segment(points[i], points[(i + 1) % points.Count], point));
        return nearest;
    }

    static float Segment(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        var share = along.LengthSquared() < 1e-6f ? 0 : Maths.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared());
        return Vector2.Distance(point, from + along * share);
    }
}
