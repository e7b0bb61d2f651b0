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

    readonly Tracks seen = new(Memory, Teleport);

    /// <summary>Looks at the screen once more: the hero, if he is drawn, and every carrier, crusher, saw and hook in view.</summary>
    public void Look(Node? hero)
    {
        if (Camera.Main is not { } camera) return;
        var view = camera.View.Grown(1);
        if (hero is { IsActive: true }) seen.See(hero);
        foreach (var node in Movers().Where(node => view.Contains(node.DrawPosition))) seen.See(node);
    }

    /// <summary>The pieces that move on their own: blocks, crushers and saws, planks of wheels and escalators, hooks.</summary>
    public static IEnumerable<Node> Movers() =>
        World.FindAll<Shuttle>().Select(piece => piece.Node)
            .Concat(World.FindAll<KolesoParenting>().Select(plank => plank.Node))
            .Concat(World.FindAll<Hook>().Select(hook => hook.Node));

    /// <summary>
    /// How fast it was drawn to move over the last tenth of a second (or since it was last put back), in units a real second.
    /// A hook that has come round to the start of its rail is seen there, not flying back.
    /// </summary>
    public Vector2 Velocity(Node node) => seen.Of(node).Velocity();

    /// <summary>How fast it was drawn to turn over the last tenth of a second, in degrees a real second, either way.</summary>
    public float Spin(Node node) => seen.Of(node).Turning();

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
        var places = seen.Of(node).Glimpses;
        if (places.Count < 10) return null;
        var (min, max) = (places[0].Place, places[0].Place);
        foreach (var sight in places) (min, max) = (Vector2.Min(min, sight.Place), Vector2.Max(max, sight.Place));
        var spread = max - min;
        if (spread.Length() < 0.2f) return null;
        var axis = spread.Y >= spread.X ? 1 : 0;

        // Only once it has been seen to turn at both ends is its stretch known.
        return seen.Of(node).Ends(axis) is var (low, high) ? (axis == 1 ? Vector2.UnitY : Vector2.UnitX, low, high) : null;
    }
}
