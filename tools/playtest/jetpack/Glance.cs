namespace Pellivane.Playtest;

/// <summary>
/// One look at a jet-pack level, sorted by how each thing looks: the ground and the roof as the solid flat shapes and the
/// girders under them, the red things by their pictures or their red, the updraughts by their pale cyan glow, the amber
/// tripwires, the lines that pieces hang from or ride along, and the stars. Nothing in it comes from a collider, a tag or
/// a name.
/// </summary>
sealed class Glance
{
    /// <summary>A flat shape drawn at least this solid is ground; the updraughts and the boards of the signs are fainter.</summary>
    const float Solid = 0.75f;

    /// <summary>The pictures of the things that burst the hero, as a player soon learns them.</summary>
    static readonly HashSet<string> Deadly =
    [
        .. new[] { "spike", "block", "saw", "drone", "weight", "crusher", "roller" }.Select(name => $"jetpack/pieces#{name}"),
    ];

    /// <summary>The discs among them.</summary>
    static readonly HashSet<string> Discs = ["jetpack/pieces#saw", "jetpack/pieces#roller"];

    const string StarPicture = "kit/icons#star", Girders = "jetpack/pieces#truss", Lava = "jetpack/pieces#lava";

    /// <summary>The top of the waves of the lava, if they are in view.</summary>
    public float? LavaTop { get; private set; }

    public List<Thing> Dangers { get; } = [];

    public List<Thing> Stars { get; } = [];

    public List<(Node Handle, Rect Box)> Ground { get; } = [];

    public List<(Node Handle, Rect Box)> Updraughts { get; } = [];

    /// <summary>Where each amber tripwire hangs, from left to right.</summary>
    public List<float> Tripwires { get; } = [];

    /// <summary>The dark lines drawn in the level, each as its points in the world, and whether it is drawn faint.</summary>
    public List<(List<Vector2> Points, bool Closed, bool Faint)> Lines { get; } = [];

    /// <param name="world">What the level drew: the world that scrolls past, not the panels and counters over it.</param>
    public Glance(Eyes eyes, IEnumerable<Seen> world)
    {
        foreach (var seen in world)
        {
            // The sky is drawn behind it all, over the whole screen.
            if (seen.OnScreen is var onScreen && onScreen.Height >= Screen.Size.Y * 0.95f && onScreen.Width >= Screen.Size.X * 0.95f) continue;
            var box = eyes.ToWorld(seen.OnScreen);
            var picture = seen.PictureName;
            if (seen.Drawable is TextView or Label) continue;
            if (picture == Lava) LavaTop = MathF.Max(LavaTop ?? float.MinValue, box.Top);
            else if (picture is not null && Deadly.Contains(picture)) Dangers.Add(Thing.Of(seen, box, Discs.Contains(picture)));
            else if (picture == StarPicture) Stars.Add(Thing.Of(seen, box, round: true));
            else if (picture == Girders) Ground.Add((seen.Node, box));
            else if (picture is not null) continue;
            else if (seen.Drawable is LineView line) Line(seen, line, box);
            else if (seen.LooksRed) Dangers.Add(Thing.Of(seen, box, round: false));
            else if (seen.Colour.A >= Solid) Ground.Add((seen.Node, box));
            else if (seen.Colour is { G: > 0.6f, B: > 0.7f }) Updraughts.Add((seen.Node, box));
        }
        Tripwires.Sort();
    }

    void Line(Seen seen, LineView line, Rect box)
    {
        var colour = seen.Colour;
        if (colour is { R: > 0.9f, G: > 0.55f and < 0.8f, B: < 0.3f } && box.Height > 3 && box.Width < 0.3f) Tripwires.Add(box.Center.X);
        else if (colour is { R: < 0.3f, G: < 0.3f, B: < 0.4f } && line.Points.Count >= 2)
            Lines.Add(([.. line.Points.Select(point => line.InWorld ? point : seen.Node.ToWorld(point))], line.Closed, colour.A < 0.6f));
    }

}

/// <summary>A red thing or a star as it is drawn: what to follow it by, its middle, its turn, its picture, the box round it,
/// and whether it is a disc.</summary>
sealed record Thing(Node Handle, Vector2 Middle, float Angle, string Picture, Rect Box, bool Round)
{
    public static Thing Of(Seen seen, Rect box, bool round) =>
        new(seen.Node, box.Center, seen.Node.Rotation, seen.PictureName ?? "", box, round) { Mark = MarkOf(seen.OnScreen, box, seen.Node.Rotation) };

    /// <summary>
    /// What it is followed by from look to look: its middle, or where the edge of the screen cuts it, the middle of a side
    /// that the screen shows whole, such as the top of a gate's bar that reaches down into the lava; with which side that
    /// is, along each axis (-1 the low, 1 the high, 0 the middle). None where the screen cuts it on both sides, or cuts it
    /// turned, for then no point of it is to be judged.
    /// </summary>
    public (Vector2 At, (int X, int Y) Side)? Mark { get; init; }

    static (Vector2, (int, int))? MarkOf(Rect onScreen, Rect box, float angle)
    {
        var (left, bottom) = (onScreen.Left <= 1, onScreen.Bottom <= 1);
        var (right, top) = (onScreen.Right >= Screen.Size.X - 1, onScreen.Top >= Screen.Size.Y - 1);
        if ((left && right) || (bottom && top)) return null;
        var square = ((angle % 90) + 90) % 90 is < 1 or > 89;
        if ((left || right || bottom || top) && !square) return null;
        var side = (left ? 1 : right ? -1 : 0, bottom ? 1 : top ? -1 : 0);
        static float Along(int side, float low, float high) => side switch { 1 => high, -1 => low, _ => (low + high) / 2 };
        return (new(Along(side.Item1, box.Left, box.Right), Along(side.Item2, box.Bottom, box.Top)), side);
    }

    /// <summary>Half its size along its own sides, from the box round it and its turn; a disc or a square is the same size
    /// along both.</summary>
    public Vector2? Half
    {
        get
        {
            var (c, s) = (MathF.Abs(MathF.Cos(Angle * MathF.PI / 180)), MathF.Abs(MathF.Sin(Angle * MathF.PI / 180)));
            var across = c * c - s * s;
            if (MathF.Abs(across) < 0.3f) return null;
            var (w, h) = (Box.Width, Box.Height);
            return new Vector2((w * c - h * s) / across, (h * c - w * s) / across) / 2;
        }
    }

    /// <summary>Half its size if it is as long as it is wide, as a disc or a square turning is.</summary>
    public Vector2 HalfAsSquare
    {
        get
        {
            var (c, s) = (MathF.Abs(MathF.Cos(Angle * MathF.PI / 180)), MathF.Abs(MathF.Sin(Angle * MathF.PI / 180)));
            return new Vector2(MathF.Max(Box.Width, Box.Height) / (c + s) / 2);
        }
    }
}
