using Pellivane.Kit;
using Vorpane;

namespace Pellivane.Playtest.ObstacleRun;

/// <summary>
/// What the runner has seen: where the hero and each piece that he watches were drawn over the last seconds, kept at every
/// frame, as eyes keep them, in the harness's tracks. He knows the pieces by their pictures, and a piece's place is the
/// middle of the box that it was drawn in. From that he judges how a piece moves, and where it will be once his hands have
/// acted; what is the obstacle run's own is the pictures, the boxes, and the tells of cannons and jets.
/// </summary>
sealed class Sight(TestApp app)
{
    /// <summary>Long enough to have seen the slowest piece go to and fro.</summary>
    const float Memory = 6;

    /// <summary>Further than anything goes in a frame: it was put there.</summary>
    const float Teleport = 0.5f;

    /// <summary>The shortest time over which he sees a speed change.</summary>
    const float Glance = 0.05f;

    /// <summary>Nearer than this to the furthest that it was seen to go, and it is there.</summary>
    const float Still = 0.02f;

    /// <summary>The pictures of what he keeps an eye on: what carries him, what he hangs from, what may hurt him.</summary>
    public const string Hook = "hook", Bar = "bar", Mover = "mover", Plank = "plank", Crusher = "crusher", Saw = "saw",
        Mine = "mine", Spikes = "lances", Cannon = "cannon", Fireball = "fireball", Nozzle = "nozzle";

    static readonly Dictionary<string, string> Watched =
        new[] { Hook, Bar, Mover, Plank, Crusher, Saw, Mine, Spikes, Cannon, Fireball, Nozzle }.ToDictionary(Picture, name => name);

    readonly Tracks tracks = new(Memory, Teleport);

    /// <summary>
    /// What each drawing that he follows shows, once he has known it by its picture: from then on he follows it with his
    /// eyes, as it moves and whatever it is drawn with.
    /// </summary>
    readonly Dictionary<Drawable, string> kinds = [];

    /// <summary>The size of the box that each piece was drawn in, look by look: a cannon's barrel swells.</summary>
    readonly Dictionary<Node, Queue<(float At, Vector2 Size)>> boxes = [];

    /// <summary>The pieces that he follows, by kind, as the last look found them.</summary>
    readonly List<(Node Node, string Kind)> inView = [];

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
        if (hero is not null && Eyes.Shows(hero)) tracks.See(hero);
        inView.Clear();
        foreach (var piece in Eyes.Pieces)
        {
            if (piece.PictureName is { } name && Watched.TryGetValue(name, out var known)) kinds[piece.Drawable] = known;
            if (!kinds.TryGetValue(piece.Drawable, out var kind)) continue;
            var box = Eyes.ToWorld(piece.OnScreen);
            if (!view.Contains(box.Center)) continue;
            inView.Add((piece.Node, kind));
            tracks.Of(piece.Node).See(Time.RealNow, box.Center);
            if (!boxes.TryGetValue(piece.Node, out var sizes)) boxes[piece.Node] = sizes = [];
            sizes.Enqueue((Time.RealNow, box.Max - box.Min));
            while (Time.RealNow - sizes.Peek().At > Memory) sizes.Dequeue();
        }
    }

    /// <summary>The pieces of a kind drawn in view at the last look.</summary>
    public IEnumerable<Node> Drawn(string kind) => inView.Where(piece => piece.Kind == kind).Select(piece => piece.Node);

    /// <summary>The pieces drawn in view at the last look that were seen to move.</summary>
    public IEnumerable<Node> Movers() => inView.Select(piece => piece.Node).Where(node => tracks.Of(node).Moves);

    /// <summary>Where it was last drawn.</summary>
    public Vector2 Place(Node node) => tracks.Of(node) is { Seen: true } track ? track.Place : node.DrawPosition;

    /// <summary>The size of the box that it was last drawn in.</summary>
    public Vector2 Size(Node node) => boxes.TryGetValue(node, out var sizes) ? sizes.Last().Size : default;

    /// <summary>The least that its longer side was drawn over the last seconds: how it looks at rest, if it swells.</summary>
    public float RestingLength(Node node) =>
        boxes.TryGetValue(node, out var sizes) ? sizes.Min(box => MathF.Max(box.Size.X, box.Size.Y)) : 0;

    /// <summary>
    /// Whether a nozzle burns: its flame is drawn from its mouth. As the jet dies down its last puffs are drawn leaving the
    /// mouth, a moment before it stops burning.
    /// </summary>
    public bool IsBurning(Node nozzle)
    {
        var mouth = Eyes.ToWorld(Eyes.Of(nozzle).First(piece => piece.Node == nozzle).OnScreen).Grown(0.1f);
        return Eyes.Of(nozzle).Any(piece => piece.PictureName == ParticleArt.Puff.Name && Eyes.ToWorld(piece.OnScreen).Overlaps(mouth));
    }

    /// <summary>How fast it was drawn to move over the last tenth of a second, in units a real second.</summary>
    public Vector2 Velocity(Node node) => tracks.Of(node).Velocity();

    /// <summary>
    /// How fast its speed was drawn to change over the last twentieth of a second, in units a real second squared: the pull
    /// that a fall picks up speed by.
    /// </summary>
    public Vector2 Bend(Node node)
    {
        var track = tracks.Of(node);
        if (!track.Seen || track.Watched < 2 * Glance) return default;
        var now = track.Last.At;
        return (track.Place - 2 * track.PlaceAt(now - Glance) + track.PlaceAt(now - 2 * Glance)) / (Glance * Glance);
    }

    /// <summary>How fast it was drawn to turn over the last tenth of a second, in degrees a real second, either way.</summary>
    public float Spin(Node node) => tracks.Of(node).Turning();

    /// <summary>
    /// Where it will be drawn so many seconds on, if it goes on as it went: the hero as he was going, what he does next being
    /// up to the hands; a piece that was seen to go to and fro (a block, a crusher, a saw) turning back at the ends where it
    /// was seen to turn. A piece's round is not used: the slowest leave the screen for part of theirs, and a round reckoned
    /// over what was not seen is wrong.
    /// </summary>
    public Vector2 Ahead(Node node, float seconds)
    {
        var track = tracks.Of(node);
        if (!track.Seen) return node.DrawPosition;
        var place = track.Place + track.Velocity() * seconds;
        if (!boxes.ContainsKey(node)) return place;
        for (var axis = 0; axis < 2; axis++)
        {
            // Where it goes further than it was ever seen to go, it goes on: it was seen to turn back only short of here.
            if (track.Ends(axis) is not var (low, high)) continue;
            var now = track.Place[axis];
            if (place[axis] > high && now < high - Still) place[axis] = 2 * high - place[axis];
            else if (place[axis] < low && now > low + Still) place[axis] = 2 * low - place[axis];
        }
        return place;
    }

    /// <summary>
    /// Of a piece that goes to and fro, how far it will be from the top (or right-hand) end of its stretch once his hands
    /// have acted, as a share of the stretch, and whether it will be on its way there then.
    /// </summary>
    public (float Share, bool Homing)? Swing(Node node, float seconds)
    {
        var track = tracks.Of(node);
        var (across, up) = (track.Ends(0), track.Ends(1));
        var axis = up is var (low, high) && (across is not var (left, right) || high - low >= right - left) ? 1 : 0;
        if ((axis == 1 ? up : across) is not var (from, to)) return null;
        var (now, then) = (Ahead(node, seconds)[axis], Ahead(node, seconds + 0.05f)[axis]);
        return ((to - now) / (to - from), then > now);
    }

    /// <summary>Forgets what has not been drawn for a while: a fireball that burst, a piece left behind.</summary>
    void Forget()
    {
        tracks.ForgetGone();
        foreach (var (node, sizes) in boxes)
            if (Time.RealNow - sizes.Last().At >= Memory || !node.IsAlive()) boxes.Remove(node);
        foreach (var drawing in kinds.Keys.Where(drawing => !drawing.Node.IsAlive()).ToList()) kinds.Remove(drawing);
    }
}
