namespace Pellivane.Playtest;

/// <summary>
/// What of a jet-pack level stays where it is, as far as it has been seen, this try and the tries before: the ground and
/// the roof, the updraughts and the rows of spikes. A player remembers them once they have scrolled by or the camera has
/// left them, and the next try begins knowing where they are.
/// </summary>
sealed class Layout
{
    const string SpikePicture = "jetpack/pieces#spike";

    readonly Dictionary<Node, Rect> ground = [], updraughts = [], spikes = [];

    public IEnumerable<Rect> Ground => ground.Values;

    public IEnumerable<Rect> Updraughts => updraughts.Values;

    public IEnumerable<Rect> Spikes => spikes.Values;

    /// <summary>Adds what one look showed of each thing to what was seen of it before.</summary>
    public void Remember(Glance glance)
    {
        foreach (var (node, box) in glance.Ground) Add(ground, node, box);
        foreach (var (node, box) in glance.Updraughts) Add(updraughts, node, box);
        foreach (var thing in glance.Dangers.Where(thing => thing.Picture == SpikePicture)) Add(spikes, thing.Handle, thing.Box);
    }

    /// <summary>Whether a danger is one that stays put, and so is known from this layout.</summary>
    public static bool Keeps(Thing thing) => thing.Picture == SpikePicture;

    static void Add(Dictionary<Node, Rect> seen, Node node, Rect box) => seen[node] = seen.TryGetValue(node, out var before) ? before.Union(box) : box;
}
