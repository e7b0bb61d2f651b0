namespace Pellivane.Playtest;

/// <summary>
/// What a player sees at one look: every piece that the frame drew, where on the screen it lies and where that is in the
/// world, its colour and its picture. A pilot finds things here by what they look like and where they are drawn, never by
/// a collider, a tag or a field that the screen does not show.
/// </summary>
public sealed class Eyes
{
    readonly Seen[] pieces;
    readonly Camera? camera;
    readonly Vector2[] corners;
    readonly int[] triangles;
    readonly Dictionary<Seen, (int First, int Count)> drawers = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Seen, (int From, int To)> shapes = new(ReferenceEqualityComparer.Instance);

    internal Eyes(DrawList list)
    {
        camera = Camera.Main;
        var vertices = list.Vertices;
        var batches = list.Batches;
        corners = new Vector2[vertices.Length];
        for (var i = 0; i < corners.Length; i++) corners[i] = vertices[i].Position;
        triangles = list.Indices.ToArray();
        var outlines = Outlines(list);

        pieces = new Seen[list.Drawers.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            var (drawable, first, count) = list.Drawers[i];
            var (min, max, colour) = (vertices[first].Position, vertices[first].Position, Vector4.Zero);
            foreach (var vertex in vertices.Slice(first, count))
            {
                (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
                colour += new Vector4(vertex.Color.R, vertex.Color.G, vertex.Color.B, vertex.Color.A);
            }
            colour /= count;
            var batch = BatchOf(batches, first);
            pieces[i] = new(drawable, new(min, max), new(colour.X, colour.Y, colour.Z, colour.W), batch.Picture)
            {
                Triangles = outlines[i],
                Shown = new Rect(min, max).Intersection(batch.Clip),
            };
            drawers[pieces[i]] = (first, count);
        }
    }

    /// <summary>The triangles that each drawer added, in its order: a drawer's triangles index its own vertices, and follow the last drawer's.</summary>
    static Triangle[][] Outlines(DrawList list)
    {
        var vertices = list.Vertices;
        var indices = list.Indices;
        var drawers = list.Drawers;
        var shapes = new List<Triangle>[drawers.Length];
        var drawer = 0;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var corner = indices[i];
            while (drawer < drawers.Length && corner >= drawers[drawer].First + drawers[drawer].Count) drawer++;
            if (drawer == drawers.Length) break;
            if (corner < drawers[drawer].First) continue;
            var (a, b, c) = (vertices[corner], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            (shapes[drawer] ??= []).Add(new(a.Position, b.Position, c.Position, a.Color));
        }
        return Array.ConvertAll(shapes, shape => shape?.ToArray() ?? []);
    }

    static Batch BatchOf(ReadOnlySpan<Batch> batches, int vertex)
    {
        var (low, high) = (0, batches.Length - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (batches[middle].FirstVertex <= vertex) low = middle;
            else high = middle - 1;
        }
        return batches[low];
    }

    /// <summary>All that was drawn, back to front.</summary>
    public IReadOnlyList<Seen> Pieces => pieces;

    /// <summary>What a node and all that hangs under it drew.</summary>
    public IEnumerable<Seen> Of(Node node) => pieces.Where(piece => piece.Node.IsWithin(node));

    /// <summary>Whether a node, or anything under it, was drawn at all.</summary>
    public bool Shows(Node node) => pieces.Any(piece => piece.Node.IsWithin(node));

    /// <summary>Where a node and all under it were drawn, on the screen, or nothing if it was not drawn.</summary>
    public Rect? OnScreen(Node node) =>
        Of(node).Select(piece => (Rect?)piece.OnScreen).Aggregate((Rect?)null, (all, box) => all is { } a ? a.Union(box!.Value) : box);

    /// <summary>The part of the screen in which a node and all under it can be seen, within the edges that they were cut at.</summary>
    public Rect? ShownOf(Node node) =>
        Of(node).Select(piece => (Rect?)piece.Shown).Aggregate((Rect?)null, (all, box) => all is { } a ? a.Union(box!.Value) : box);

    /// <summary>Where in the world a node and all under it were drawn, by the main camera, or nothing if it was not drawn.</summary>
    public Rect? InWorld(Node node) => OnScreen(node) is { } box ? ToWorld(box) : null;

    /// <summary>The pieces that show a picture of this name.</summary>
    public IEnumerable<Seen> Showing(string picture) => pieces.Where(piece => piece.PictureName == picture);

    /// <summary>The coins that the wallet shows, if it is drawn: the number beside the coin highest on the screen.</summary>
    public int? GoldShown
    {
        get
        {
            var coins = Showing("kit/icons#coin").Where(piece => piece.Drawable is not Label)
                .Select(piece => ToWorld(piece.OnScreen)).OrderByDescending(box => box.Center.Y).ToList();
            if (coins is not [var coin, ..]) return null;
            var beside = pieces.Where(piece => piece.Drawable is Label { Text.Length: > 0 })
                .Select(piece => (((Label)piece.Drawable).Text, Box: ToWorld(piece.OnScreen)))
                .Where(label => MathF.Abs(label.Box.Center.Y - coin.Center.Y) < coin.Height / 2 && label.Box.Center.X > coin.Center.X)
                .OrderBy(label => label.Box.Center.X).Select(label => label.Text).FirstOrDefault();
            return int.TryParse(beside, out var gold) ? gold : null;
        }
    }

    /// <summary>A point on the screen as the place in the world that it shows, by the main camera.</summary>
    public Vector2 ToWorld(Vector2 onScreen) => camera is null ? onScreen : camera.ToWorld(onScreen);

    /// <summary>
    /// How high in the world a piece is drawn at a place along the world's x: the top of its triangles where they cross
    /// that upright line, or nothing if none does. It reads the top of a rolling ground or a stepped floor under a point.
    /// </summary>
    public float? TopAt(Seen piece, float worldX)
    {
        if (camera is null || Triangles(piece) is not (var first, var last)) return null;
        var x = camera.ToScreen(new(worldX, 0)).X;
        float? top = null;
        for (var i = first; i < last; i += 3)
        {
            var (a, b, c) = (corners[triangles[i]], corners[triangles[i + 1]], corners[triangles[i + 2]]);
            foreach (var (from, to) in (ReadOnlySpan<(Vector2, Vector2)>)[(a, b), (b, c), (c, a)])
            {
                if ((from.X - x) * (to.X - x) > 0 || from.X == to.X) continue;
                var y = float.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
                top = top is { } high ? MathF.Max(high, y) : y;
            }
        }
        return top is { } onScreen ? camera.ToWorld(new(x, onScreen)).Y : null;
    }

    /// <summary>The run of indices of a piece's triangles: those that one drawable adds lie together.</summary>
    (int From, int To)? Triangles(Seen piece)
    {
        if (shapes.TryGetValue(piece, out var known)) return known;
        if (!drawers.TryGetValue(piece, out var range)) return null;
        bool Within(int i) => triangles[i] >= range.First && triangles[i] < range.First + range.Count;
        var from = 0;
        while (from < triangles.Length && !Within(from)) from += 3;
        var to = from;
        while (to < triangles.Length && Within(to)) to += 3;
        return shapes[piece] = (from, to);
    }

    /// <summary>A box on the screen as the part of the world that it covers, by the main camera.</summary>
    public Rect ToWorld(Rect onScreen) =>
        camera is null ? onScreen : new(camera.ToWorld(onScreen.Min), camera.ToWorld(onScreen.Max));
}

/// <summary>One piece of a frame: what drew it, the box that it covers on the screen, its mean colour and its picture.</summary>
public sealed record Seen(Drawable Drawable, Rect OnScreen, Color Colour, Picture? Picture)
{
    public Node Node => Drawable.Node;

    /// <summary>The name of its sprite, if it shows one.</summary>
    public string? PictureName => (Picture as Sprite)?.Name;

    /// <summary>
    /// The part of its box that can be seen: drawn in a viewport or a clipping widget, it is cut off at that one's edges.
    /// </summary>
    public Rect Shown { get; init; }

    /// <summary>The triangles that it covers on the screen, each with the colour of its first corner.</summary>
    public Triangle[] Triangles { get; init; } = [];

    /// <summary>Red to the eye: red well above green and blue.</summary>
    public bool LooksRed => Colour.R > 0.55f && Colour.R > 1.6f * Colour.G && Colour.R > 1.6f * Colour.B;
}
