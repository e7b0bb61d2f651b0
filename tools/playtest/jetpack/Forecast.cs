using Lumiqo;

namespace Pellivane.Playtest;

/// <summary>Watches a jet-pack level, and judges where its pieces will be over the next seconds.</summary>
sealed class Forecast(PlayerController hero, int steps)
{
    /// <summary>How much wider than he is the hero is taken to be, against errors of timing.</summary>
    const float Slack = 0.15f;

    /// <summary>How far a piece may stand from the hero's way and still come into it.</summary>
    const float Roaming = 12;

    readonly Dictionary<MoveTween, float> lastHeights = [];
    readonly Vector2 half = hero.boxCollider.Size / 2;

    public Slice[] Slices { get; } = [.. Enumerable.Range(0, steps).Select(_ => new Slice())];

    public void Look(Node level)
    {
        foreach (var slice in Slices) slice.Clear();
        var colliders = level.AllBelow<Collider>().FindAll(collider =>
            collider.IsRunning && collider.Bounds.Right > HeroX(0) - Roaming && collider.Bounds.Left < HeroX(steps) + Roaming);
        var solids = colliders.FindAll(collider => collider.Node.HasTag(Tags.Ground)).ConvertAll(collider => collider.Bounds);
        foreach (var collider in colliders)
        {
            if (collider.Node.Tag is not (Tags.Ground or Tags.DeadZone or Tags.JetPackZone or Tags.Star)) continue;
            using var course = Course(collider, solids).GetEnumerator();
            for (var step = 0; step < steps && course.MoveNext(); step++) Enter(collider, course.Current, step);
        }
        foreach (var bob in level.AllBelow<MoveTween>()) lastHeights[bob] = bob.Node.Y;
    }

    float HeroX(int step) => hero.Node.X + (step + 1) * hero.speedMove * Time.Step;

    void Enter(Collider collider, (Vector2 At, float Angle) pose, int step)
    {
        var (slice, x, tag) = (Slices[step], HeroX(step), collider.Node.Tag);
        if (tag == Tags.Star)
        {
            if (pose.At.X <= x && pose.At.X > HeroX(step - 1)) slice.Stars.Add(pose.At.Y);
            return;
        }
        var reach = half.X + (tag == Tags.DeadZone ? Slack : 0);
        if (Heights(collider, pose.At + collider.Offset.Rotated(pose.Angle), pose.Angle, x - reach, x + reach) is not var (low, high)) return;
        (tag == Tags.Ground ? slice.Solids : tag == Tags.DeadZone ? slice.Dangers : slice.Zones).Add((low - half.Y, high + half.Y));
    }

    /// <summary>The lowest and the highest point of a shape between two upright lines.</summary>
    static (float Low, float High)? Heights(Collider collider, Vector2 at, float angle, float left, float right)
    {
        if (collider is CircleCollider circle)
        {
            var away = Math.Clamp(at.X, left, right) - at.X;
            var rise = MathF.Sqrt(circle.Radius * circle.Radius - away * away);
            return float.IsNaN(rise) ? null : (at.Y - rise, at.Y + rise);
        }

        var size = ((BoxCollider)collider).Size / 2;
        if (at.X + size.Length() < left || at.X - size.Length() > right) return null;
        var (along, across) = (new Vector2(size.X, 0).Rotated(angle), new Vector2(0, size.Y).Rotated(angle));
        ReadOnlySpan<Vector2> corners = [at + along + across, at - along + across, at - along - across, at + along - across];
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

    /// <summary>Where a piece will stand, and how it will be turned, step after step.</summary>
    IEnumerable<(Vector2 At, float Angle)> Course(Collider collider, List<Rect> solids)
    {
        var (node, at, angle) = (collider.Node, collider.Node.Position, collider.Node.Rotation);
        var moments = Enumerable.Range(1, steps);
        if (node.GetAbove<Rotate>() is not null) return moments.Select(step => (at, angle + step * Rotate.DegreesAStep));
        if (node.GetAbove<MoveTween>() is { } bob) return Bobbing(bob).Select(rise => (at + new Vector2(0, rise), angle));
        if (node.Get<SquareMoving>() is { } patrol) return Patrolling(patrol);
        if (node.Get<HoleSquare>() is { spin.Position: var pivot } swing)
            return moments.Select(step => (pivot + (at - pivot).Rotated(-swing.RotationSpeed * step * Time.Step), 45f));
        if (node.Get<RedCircleObstacleMoving>() is { } circle) return Falling(collider, solids, 0, circle.canMove);
        if (node.Get<RedSquareGroundController>() is not { } square) return moments.Select(_ => (at, angle));
        var area = square.Node.AllBelow<Collider>().First(other => other.IsTrigger).Bounds;
        return Falling(collider, solids, moments.Count(step => HeroX(step - 1) + half.X < area.Left), rolls: false);
    }

    IEnumerable<float> Bobbing(MoveTween bob)
    {
        var (from, to, now) = (bob.stPos.Y, bob.Yaxis, bob.Node.Y);
        var phase = MathF.Acos(1 - 2 * Maths.Share(from, to, now));
        if ((now - lastHeights.GetValueOrDefault(bob, now)) * (to - from) < 0) phase = -phase;
        return Enumerable.Range(1, steps)
            .Select(step => float.Lerp(from, to, (1 - MathF.Cos(phase + MathF.PI * step * Time.Step / bob.duration)) / 2) - now);
    }

    static IEnumerable<(Vector2, float)> Patrolling(SquareMoving patrol)
    {
        var (at, angle, index) = (patrol.Node.Position, patrol.Node.Rotation, patrol.index);
        while (true)
        {
            if (Vector2.Distance(at, patrol.points[index]) < 0.1f) index = (index + 1) % patrol.points.Length;
            at = Maths.MoveTowards(at, patrol.points[index], patrol.speedMove * Time.Step);
            yield return (at, angle += patrol.speedRotate);
        }
    }

    static IEnumerable<(Vector2, float)> Falling(Collider collider, List<Rect> solids, int hangsFor, bool rolls)
    {
        var (at, size, speed) = (collider.Node.Position, collider.Bounds.Size - new Vector2(0.1f), collider.Body!.VelocityY);
        bool IsFree(Vector2 place) => !solids.Exists(Rect.Around(place, size).Overlaps);
        for (var step = 0; ; step++)
        {
            if (step >= hangsFor) speed += Physics.Gravity.Y * Time.Step;
            var (fall, roll) = (new Vector2(0, speed * Time.Step), new Vector2(-RedCircleObstacleMoving.SpeedMove * Time.Step, 0));
            if (IsFree(at + fall)) at += fall;
            else (speed, rolls) = (0, collider is CircleCollider);
            if (rolls && IsFree(at + roll)) at += roll;
            yield return (at, 0);
        }
    }
}
