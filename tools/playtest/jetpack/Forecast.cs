using Lumiqo;

namespace Pellivane.Playtest;

/// <summary>
/// Watches a jet-pack level as a player sees it, and judges where its pieces will be over the next moments. It goes only by
/// what is drawn: where each piece was over the last looks, the track or the line that it is drawn on, the tripwire that
/// hangs ahead of a crusher, and how fast things were seen to roll.
/// </summary>
sealed class Forecast(int steps)
{
    /// <summary>How much wider than he is the hero is taken to be, against errors of judgement, by a danger or an updraught.</summary>
    const float Slack = 0.15f;

    /// <summary>How near a drawn line a piece must be to ride on it.</summary>
    const float OnLine = 0.15f;

    readonly Dictionary<Node, PieceSighting> sightings = [];

    /// <summary>How fast the rollers were seen to roll, and how hard falling pieces were seen to be pulled down.</summary>
    float rollSpeed, drop;

    public Slice[] Slices { get; } = [.. Enumerable.Range(0, steps).Select(_ => new Slice())];

    /// <summary>Looks at what is on the screen.</summary>
    /// <param name="hero">Where the hero's middle is drawn.</param>
    /// <param name="half">Half his size.</param>
    /// <param name="run">How fast he was seen to run.</param>
    /// <param name="pull">How hard he was seen to be pulled down, which is the guess for a piece until one is seen to fall.</param>
    public void Look(Node level, Rect view, Vector2 hero, Vector2 half, float run, float pull)
    {
        if (drop == 0) drop = pull;
        var now = Time.StepNow;
        foreach (var slice in Slices) slice.Clear();
        var lines = level.AllBelow<LineView>().FindAll(line => line.IsRunning && line.Points.Count >= 2);
        List<Rect> solids = [];
        List<(Node Node, Pose Pose)> seen = [];
        foreach (var node in level.AllBelow<Collider>().Where(collider => collider.IsRunning).Select(collider => collider.Node).Distinct())
        {
            if (node.Tag is Tags.Ground or Tags.JetPackZone)
            {
                // The ground and the updraughts are drawn as the boxes that they are.
                var box = node.Need<BoxCollider>().Bounds;
                if (!box.Overlaps(view)) continue;

                // An updraught is given the same slack as a danger, for a surprise from either ends a run alike.
                var (ground, reach) = node.Tag == Tags.Ground ? (true, 0) : (false, Slack);
                if (ground) solids.Add(box);
                for (var step = 0; step < steps; step++)
                    if (Across(box, HeroX(step), half.X + reach) is var (low, high))
                        (ground ? Slices[step].Solids : Slices[step].Zones).Add((low - half.Y - reach, high + half.Y + reach));
            }
            else if (node.Tag is Tags.Star or Tags.DeadZone && Drawn(node) is { } pose && pose.Reach.Overlaps(view)) seen.Add((node, pose));
        }

        foreach (var (node, pose) in seen)
        {
            if (!sightings.TryGetValue(node, out var sighting)) sightings[node] = sighting = new();
            sighting.Add(now, pose.Middle, pose.Angle);
            using var course = Course(node, pose, sighting, lines, solids, hero, half, run).GetEnumerator();
            for (var step = 0; step < steps && course.MoveNext(); step++) Enter(node.Tag, pose with { Middle = course.Current.At, Angle = course.Current.Angle }, step);
        }
        foreach (var gone in sightings.Where(pair => now - pair.Value.Seen > 3).Select(pair => pair.Key).ToList()) sightings.Remove(gone);

        float HeroX(int step) => hero.X + (step + 1) * run * Time.Step;

        void Enter(string tag, Pose pose, int step)
        {
            var (slice, x) = (Slices[step], HeroX(step));
            if (tag == Tags.Star)
            {
                if (pose.Middle.X <= x && pose.Middle.X > HeroX(step - 1)) slice.Stars.Add(pose.Middle.Y);
                return;
            }
            if (pose.Heights(x - half.X - Slack, x + half.X + Slack) is var (low, high)) slice.Dangers.Add((low - half.Y, high + half.Y));
        }
    }

    /// <summary>The heights that a box spans between two upright lines, if it reaches between them.</summary>
    static (float, float)? Across(Rect box, float x, float reach) =>
        box.Left < x + reach && box.Right > x - reach ? (box.Bottom, box.Top) : null;

    /// <summary>The piece as it is drawn: its picture's box, turned with it, or its disc if it is round.</summary>
    static Pose? Drawn(Node node)
    {
        if ((node.Get<SpriteView>() ?? node.GetBelow<SpriteView>()) is not { Sprite: { } sprite } view) return null;
        var (place, local) = (view.Node, view.LocalBounds);
        var size = local.Size * Vector2.Abs(place.WorldScale);
        if (node.Tag == Tags.Star) return new(node.Position, 0, size / 2, false);
        var round = sprite.Name.EndsWith("saw", StringComparison.Ordinal) || sprite.Name.EndsWith("roller", StringComparison.Ordinal);
        return new(place.ToWorld(local.Center), place.Rotation, size / 2, round);
    }

    /// <summary>Where a piece will be drawn, and how it will be turned, step after step.</summary>
    IEnumerable<(Vector2 At, float Angle)> Course(
        Node node, Pose pose, PieceSighting sighting, List<LineView> lines, List<Rect> solids, Vector2 hero, Vector2 half, float run)
    {
        var (velocity, turn) = sighting.Motion;
        var (at, angle, step) = (pose.Middle, pose.Angle, Time.Step);
        var art = node.Get<SpriteView>()?.Sprite?.Name ?? "";
        var drops = art.EndsWith("crusher", StringComparison.Ordinal) || art.EndsWith("roller", StringComparison.Ordinal);
        if (drops && sighting.Acceleration.Y < -1 && velocity.X == 0) drop = sighting.Acceleration.Y;
        if (art.EndsWith("crusher", StringComparison.Ordinal))
        {
            // It hangs until he crosses the tripwire drawn ahead of it, and then it drops like anything else.
            var wire = node.AllBelow<LineView>().Find(line => line.IsRunning);
            var hangs = wire is null ? 0 : run <= 0 ? steps : (int)Math.Clamp((wire.Node.X - hero.X - half.X) / (run * step), 0, steps);
            return Falling(pose, solids, wire is null ? velocity.Y : 0, hangs, rolls: false);
        }
        if (art.EndsWith("roller", StringComparison.Ordinal))
        {
            if (MathF.Abs(velocity.Y) < 0.5f && velocity.X < -0.5f) rollSpeed = MathF.Max(rollSpeed, -velocity.X);
            return Falling(pose, solids, velocity.Y, 0, rolls: MathF.Abs(velocity.Y) < 0.5f && velocity.X < -0.5f);
        }
        if (lines.Find(line => line.Node.Name == "Line" && Vector2.Distance(line.Points[0], at) < OnLine) is { } tether)
            return Swinging(at, angle, tether.Points[^1], sighting, turn);
        if (lines.Find(line => line.Node.Name == "Track" && DistanceTo(line, at) < OnLine) is { } track) return Patrolling(at, angle, track, sighting, turn);
        var moments = Enumerable.Range(1, steps).Select(i => i * step);
        if (sighting.Bobs) return moments.Select(later => (new Vector2(at.X, sighting.BobHeight(later)), angle + turn * later));
        return moments.Select(later => (at + velocity * later, angle + turn * later));
    }

    static IEnumerable<(Vector2, float)> Swinging(Vector2 at, float angle, Vector2 pivot, PieceSighting sighting, float turn)
    {
        // How fast it goes round, from where it was seen a look ago.
        var (velocity, _) = sighting.Motion;
        var arm = at - pivot;
        var round = arm.LengthSquared() > 0.01f ? (arm.X * velocity.Y - arm.Y * velocity.X) / arm.LengthSquared() * 180 / MathF.PI : 0;
        for (var later = Time.Step; ; later += Time.Step) yield return (pivot + arm.Rotated(round * later), angle + turn * later);
    }

    static IEnumerable<(Vector2, float)> Patrolling(Vector2 at, float angle, LineView track, PieceSighting sighting, float turn)
    {
        List<Vector2> stops = [.. track.Points.Select(track.Node.ToWorld)];
        var (velocity, _) = sighting.Motion;
        var speed = sighting.TopSpeed;

        // It makes for the end of its leg that it was seen going towards, and then for the next stop round the track.
        var legs = stops.Count - (track.Closed ? 0 : 1);
        var (bestLeg, bestFit) = (0, float.MinValue);
        for (var leg = 0; leg < legs; leg++)
        {
            var (from, to) = (stops[leg], stops[(leg + 1) % stops.Count]);
            var fit = Segment(from, to, at) < OnLine ? MathF.Abs(Vector2.Dot(velocity, (to - from).Unit())) : float.MinValue;
            if (fit > bestFit) (bestLeg, bestFit) = (leg, fit);
        }
        var along = Vector2.Dot(velocity, stops[(bestLeg + 1) % stops.Count] - stops[bestLeg]) >= 0;
        var (target, way) = along ? ((bestLeg + 1) % stops.Count, 1) : (bestLeg, -1);
        for (var later = Time.Step; ; later += Time.Step)
        {
            if (speed > 0 && Vector2.Distance(at, stops[target]) < 1e-3f)
            {
                if (!track.Closed) way = -way;
                target = (target + way + stops.Count) % stops.Count;
            }
            at = Maths.MoveTowards(at, stops[target], speed * Time.Step);
            yield return (at, angle + turn * later);
        }
    }

    IEnumerable<(Vector2, float)> Falling(Pose pose, List<Rect> solids, float speed, int hangsFor, bool rolls)
    {
        // A picture is drawn a little larger than the piece rests on the ground, so it is taken a little smaller here.
        var (at, size) = (pose.Middle, pose.Half * 2 - new Vector2(0.4f));
        bool IsFree(Vector2 place) => !solids.Exists(Rect.Around(place, size).Overlaps);
        for (var step = 0; ; step++)
        {
            if (step >= hangsFor) speed += drop * Time.Step;
            var (fall, roll) = (new Vector2(0, speed * Time.Step), new Vector2(-rollSpeed * Time.Step, 0));
            if (IsFree(at + fall)) at += fall;
            else (speed, rolls) = (0, pose.Round);
            if (rolls && IsFree(at + roll)) at += roll;
            yield return (at, 0);
        }
    }

    static float DistanceTo(LineView line, Vector2 point)
    {
        var nearest = float.MaxValue;
        var count = line.Points.Count;
        for (var i = 0; i < count - (line.Closed ? 0 : 1); i++)
            nearest = MathF.Min(nearest, Segment(line.Node.ToWorld(line.Points[i]), line.Node.ToWorld(line.Points[(i + 1) % count]), point));
        return nearest;
    }

    static float Segment(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        var share = along.LengthSquared() < 1e-6f ? 0 : Maths.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared());
        return Vector2.Distance(point, from + along * share);
    }

    /// <summary>A red thing or a star as it is drawn: its middle, its turn, half its size, and whether it is a disc.</summary>
    readonly record struct Pose(Vector2 Middle, float Angle, Vector2 Half, bool Round)
    {
        /// <summary>A box round all that it could cover, whichever way it is turned.</summary>
        public Rect Reach => Rect.Around(Middle, new Vector2(2 * Half.Length()));

        /// <summary>The lowest and the highest point of the shape between two upright lines.</summary>
        public (float Low, float High)? Heights(float left, float right)
        {
            if (Round)
            {
                var away = Math.Clamp(Middle.X, left, right) - Middle.X;
                var rise = MathF.Sqrt(Half.X * Half.X - away * away);
                return float.IsNaN(rise) ? null : (Middle.Y - rise, Middle.Y + rise);
            }

            if (Middle.X + Half.Length() < left || Middle.X - Half.Length() > right) return null;
            var (along, across) = (new Vector2(Half.X, 0).Rotated(Angle), new Vector2(0, Half.Y).Rotated(Angle));
            ReadOnlySpan<Vector2> corners = [Middle + along + across, Middle - along + across, Middle - along - across, Middle + along - across];
            var (low, high) = (float.MaxValue, float.MinValue);
            for (var i = 0; i < 4; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % 4]);
                if (MathF.Max(from.X, to.X) < left || MathF.Min(from.X, to.X) > right || from.X == to.X) continue;
                foreach (var x in (ReadOnlySpan<float>)[left, right])
                {
                    var y = float.Lerp(from.Y, to.Y, Maths.Share(from.X, to.X, x));
                    (low, high) = (MathF.Min(low, y), MathF.Max(high, y));
                }
            }
            return low <= high ? (low, high) : null;
        }
    }
}
