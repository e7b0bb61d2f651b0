using Pellivane.Kit;
using Vorpane;

namespace Pellivane.Playtest.ObstacleRun;

/// <summary>
/// What the runner has seen: where the hero and each piece that he watches were drawn over the last seconds, kept at every
/// frame, as eyes keep them. He knows the pieces by their pictures, and a piece's place is the middle of the box that it was
/// drawn in. From that he judges how a piece moves, and where it will be once his hands have acted.
/// </summary>
sealed class Sight(TestApp app)
{
    /// <summary>Long enough to have seen the slowest piece go to and fro.</summary>
    const float Memory = 6;

    /// <summary>Further than anything goes in a frame: it was put there.</summary>
    const float Teleport = 0.5f;

    /// <summary>The pictures of what he keeps an eye on: what carries him, what he hangs from, what may hurt him.</summary>
    public const string Hook = "hook", Bar = "bar", Mover = "mover", Plank = "plank", Crusher = "crusher", Saw = "saw",
        Mine = "mine", Spikes = "lances", Cannon = "cannon", Fireball = "fireball", Nozzle = "nozzle";

    static readonly Dictionary<string, string> Watched =
        new[] { Hook, Bar, Mover, Plank, Crusher, Saw, Mine, Spikes, Cannon, Fireball, Nozzle }.ToDictionary(Picture, name => name);

    readonly Dictionary<Node, Queue<Sighting>> seen = [];
    readonly Dictionary<Node, string> kinds = [];

    /// <summary>The frame as it was last looked at.</summary>
    public Eyes Eyes { get; private set; } = null!;

    /// <summary>What a piece of this kind shows.</summary>
    public static string Picture(string kind) => $"obstacle_run/pieces#{kind}";

    /// <summary>Looks at the screen once more: the hero, if he is drawn, and every piece that he watches in view.</summary>
    public void Look(Node? hero)
    {
        Eyes = app.Look();
        if (Time.Frame % 60 == 0) Forget();
        if (Camera.Main is not { } camera) return;
        var view = camera.View.Grown(1);
        if (hero is not null && Eyes.Shows(hero)) Keep(hero, hero.DrawPosition, hero.Rotation, default);
        foreach (var piece in Eyes.Pieces)
        {
            if (piece.PictureName is not { } name || !Watched.TryGetValue(name, out var kind)) continue;
            var box = Eyes.ToWorld(piece.OnScreen);
            if (!view.Contains(box.Center)) continue;
            kinds[piece.Node] = kind;
            Keep(piece.Node, box.Center, 0, box.Max - box.Min);
        }
    }

    /// <summary>The pieces of a kind drawn at the last look, each with the middle of its box.</summary>
    public IEnumerable<Node> Drawn(string kind) => Eyes.Pieces
        .Where(piece => piece.PictureName == Picture(kind) && seen.ContainsKey(piece.Node)).Select(piece => piece.Node);

    /// <summary>The pieces drawn at the last look that were seen to move.</summary>
    public IEnumerable<Node> Movers() => seen.Keys.Where(node => kinds.ContainsKey(node) && Eyes.Shows(node) && HasMoved(node));

    /// <summary>Where it was last drawn.</summary>
    public Vector2 Place(Node node) => seen.TryGetValue(node, out var places) ? places.Last().Place : node.DrawPosition;

    /// <summary>The size of the box that it was last drawn in.</summary>
    public Vector2 Size(Node node) => seen.TryGetValue(node, out var places) ? places.Last().Size : default;

    /// <summary>The least that its longer side was drawn over the last seconds: how it looks at rest, if it swells.</summary>
    public float RestingLength(Node node) => seen.TryGetValue(node, out var places) ? places.Min(sight => MathF.Max(sight.Size.X, sight.Size.Y)) : 0;

    /// <summary>The lowest that its top was drawn over the last seconds.</summary>
    public float LowestTop(Node node) =>
        seen.TryGetValue(node, out var places) ? places.Min(sight => sight.Place.Y + sight.Size.Y / 2) : float.NaN;

    /// <summary>
    /// Whether a nozzle burns: its flame is drawn from its mouth. As the jet dies down its last puffs are drawn leaving the
    /// mouth, a moment before it stops burning.
    /// </summary>
    public bool IsBurning(Node nozzle)
    {
        var mouth = Eyes.ToWorld(Eyes.Of(nozzle).First(piece => piece.Node == nozzle).OnScreen).Grown(0.1f);
        return Eyes.Of(nozzle).Any(piece => piece.PictureName == ParticleArt.Puff.Name && Eyes.ToWorld(piece.OnScreen).Overlaps(mouth));
    }

    /// <summary>Whether it was drawn in more than one place.</summary>
    bool HasMoved(Node node)
    {
        var places = seen[node];
        var first = places.Peek().Place;
        return places.Any(sight => Vector2.Distance(sight.Place, first) > 0.05f);
    }

    /// <summary>How fast it was drawn to move over the last tenth of a second, in units a real second.</summary>
    public Vector2 Velocity(Node node) => Span(node) is var (now, then, seconds) ? (now.Place - then.Place) / seconds : Vector2.Zero;

    /// <summary>How fast it was drawn to turn over the last tenth of a second, in degrees a real second, either way.</summary>
    public float Spin(Node node) =>
        Span(node) is var (now, then, seconds) ? (Maths.Repeat(now.Turn - then.Turn + 180, 360) - 180) / seconds : 0;

    /// <summary>
    /// The last sight of it, one from a tenth of a second before (or since it was last put back), and the seconds between.
    /// </summary>
    (Sighting Now, Sighting Then, float Seconds)? Span(Node node)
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
    /// Where it will be drawn so many seconds on, if it goes on as it went: a piece that was seen to go to and fro (a block, a
    /// crusher, a saw) turns back at the ends of the stretch along which it was seen to go.
    /// </summary>
    public Vector2 Ahead(Node node, float seconds)
    {
        var place = Place(node) + Velocity(node) * seconds;
        if (!kinds.ContainsKey(node) || Sway(node) is not { } sway) return place;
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

    /// <summary>
    /// The line along which a piece was seen to go, and its two ends along it, once it has been seen to turn back at both; a
    /// hook, which is seen to leap back to the start of its rail, never turns.
    /// </summary>
    (Vector2 Axis, float Low, float High)? Sway(Node node)
    {
        if (!seen.TryGetValue(node, out var places) || places.Count < 10) return null;
        var (min, max) = (places.Peek().Place, places.Peek().Place);
        foreach (var sight in places) (min, max) = (Vector2.Min(min, sight.Place), Vector2.Max(max, sight.Place));
        var spread = max - min;
        if (spread.Length() < 0.2f) return null;
        var axis = spread.Y >= spread.X ? Vector2.UnitY : Vector2.UnitX;

        var (turns, way, last) = (0, 0, Vector2.Dot(places.Peek().Place, axis));
        foreach (var sight in places)
        {
            var step = Vector2.Dot(sight.Place, axis) - last;
            if (MathF.Abs(step) < 1e-3f) continue;
            if (MathF.Abs(step) > Teleport) return null;
            if (way != 0 && MathF.Sign(step) != way) turns++;
            (way, last) = (MathF.Sign(step), Vector2.Dot(sight.Place, axis));
        }
        return turns >= 2 ? (axis, Vector2.Dot(min, axis), Vector2.Dot(max, axis)) : null;
    }

    /// <summary>Forgets what has not been drawn for a while: a fireball that burst, a piece left behind.</summary>
    void Forget()
    {
        foreach (var (node, places) in seen)
        {
            if (Time.RealNow - places.Last().At < Memory) continue;
            seen.Remove(node);
            kinds.Remove(node);
        }
    }

    void Keep(Node node, Vector2 place, float turn, Vector2 size)
    {
        if (!seen.TryGetValue(node, out var places)) seen[node] = places = [];
        places.Enqueue(new(Time.RealNow, place, turn, size));
        while (Time.RealNow - places.Peek().At > Memory) places.Dequeue();
    }

    readonly record struct Sighting(float At, Vector2 Place, float Turn, Vector2 Size);
}
