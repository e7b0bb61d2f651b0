using Vorpane;

namespace Pellivane.Playtest.ObstacleRun;

/// <summary>
/// What the runner has seen: where the hero and each moving piece on the screen were drawn over the last seconds, kept at
/// every frame, as eyes keep them. From that he judges how a piece moves, and where it will be once his hands have acted.
/// </summary>
sealed class Sight
{
    /// <summary>Long enough to have seen the slowest piece go to and fro.</summary>
    const float Memory = 6;

    /// <summary>Further than anything goes in a frame: it was put there.</summary>
    const float Teleport = 0.5f;

    readonly Dictionary<Node, Queue<(float At, Vector2 Place, float Turn)>> seen = [];

    /// <summary>Looks at the screen once more: the hero, if he is drawn, and every carrier, crusher, saw and hook in view.</summary>
    public void Look(Node? hero)
    {
        if (Camera.Main is not { } camera) return;
        var view = camera.View.Grown(1);
        if (hero is { IsActive: true }) Keep(hero);
        foreach (var node in Movers().Where(node => view.Contains(node.DrawPosition))) Keep(node);
    }

    /// <summary>The pieces that move on their own: blocks, crushers and saws, planks of wheels and escalators, hooks.</summary>
    public static IEnumerable<Node> Movers() =>
        World.FindAll<Shuttle>().Select(piece => piece.Node)
            .Concat(World.FindAll<KolesoParenting>().Select(plank => plank.Node))
            .Concat(World.FindAll<Hook>().Select(hook => hook.Node));

    /// <summary>How fast it was drawn to move over the last tenth of a second, in units a real second.</summary>
    public Vector2 Velocity(Node node) => Span(node) is var (now, then, seconds) ? (now.Place - then.Place) / seconds : Vector2.Zero;

    /// <summary>How fast it was drawn to turn over the last tenth of a second, in degrees a real second, either way.</summary>
    public float Spin(Node node) =>
        Span(node) is var (now, then, seconds) ? (Maths.Repeat(now.Turn - then.Turn + 180, 360) - 180) / seconds : 0;

    /// <summary>
    /// The last sight of it, one from a tenth of a second before (or since it was last put back), and the seconds between.
    /// </summary>
    ((float At, Vector2 Place, float Turn) Now, (float At, Vector2 Place, float Turn) Then, float Seconds)? Span(Node node)
    {
        if (!seen.TryGetValue(node, out var places) || places.Count < 2) return null;
        // A hook that has come round to the start of its rail is seen there, not flying back.
        var (now, then) = (places.Last(), places.Last());
        foreach (var place in places.Reverse())
        {
            if (Vector2.Distance(place.Place, then.Place) > Teleport) break;
            then = place;
            if (now.At - then.At >= 0.1f) break;
        }
        return now.At > then.At ? (now, then, now.At - then.At) : null;
    }

    /// <summary>
    /// Where it will be drawn so many seconds on, if it goes on as it went: a piece that goes to and fro (a block, a crusher,
    /// a saw) turns back at the ends of the stretch along which it was seen to go.
    /// </summary>
    public Vector2 Ahead(Node node, float seconds)
    {
        var place = node.DrawPosition + Velocity(node) * seconds;
        if (node.Get<Shuttle>() is null || Sway(node) is not { } sway) return place;
        var along = Vector2.Dot(place, sway.Axis);
        if (along > sway.High) along = 2 * sway.High - along;
        else if (along < sway.Low) along = 2 * sway.Low - along;
        return place + sway.Axis * (along - Vector2.Dot(place, sway.Axis));
    }

    /// <summary>
    /// Of a piece that goes to and fro, how far it will be from the top (or right-hand) end of its stretch once his hands
    /// have acted, as a share of the stretch, and whether it will be on its way there then.
    /// </summary>
    public (float Share, bool Homing)? Swing(Node node, float seconds)
    {
        if (Sway(node) is not { } sway) return null;
        var (now, then) = (Vector2.Dot(Ahead(node, seconds), sway.Axis), Vector2.Dot(Ahead(node, seconds + 0.05f), sway.Axis));
        return ((sway.High - now) / (sway.High - sway.Low), then > now);
    }

    /// <summary>The line along which a piece was seen to go, and its two ends along it, once it has gone a fair way.</summary>
    (Vector2 Axis, float Low, float High)? Sway(Node node)
    {
        if (!seen.TryGetValue(node, out var places) || places.Count < 10) return null;
        var (min, max) = (places.Peek().Place, places.Peek().Place);
        foreach (var (_, place, _) in places) (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
        var spread = max - min;
        if (spread.Length() < 0.2f) return null;
        var axis = spread.Y >= spread.X ? Vector2.UnitY : Vector2.UnitX;

        // Only once it has been seen to turn at both ends is its stretch known.
        var (turns, way, last) = (0, 0, Vector2.Dot(places.Peek().Place, axis));
        foreach (var (_, place, _) in places)
        {
            var step = Vector2.Dot(place, axis) - last;
            if (MathF.Abs(step) < 1e-3f) continue;
            if (way != 0 && MathF.Sign(step) != way) turns++;
            (way, last) = (MathF.Sign(step), Vector2.Dot(place, axis));
        }
        return turns >= 2 ? (axis, Vector2.Dot(min, axis), Vector2.Dot(max, axis)) : null;
    }

    void Keep(Node node)
    {
        if (!seen.TryGetValue(node, out var places)) seen[node] = places = [];
        places.Enqueue((Time.RealNow, node.DrawPosition, node.Rotation));
        while (Time.RealNow - places.Peek().At > Memory) places.Dequeue();
    }
}
