using Pellivane.Kit;

namespace Pellivane.Playtest;

/// <summary>
/// What one look at the battle shows the archer: the heads of the two sides and the bars over them, the level's bar and its
/// name, the stage on the badge, the boss's mark, ice round the archer, the wallet, and what the heal button asks. All of it
/// is read from the frame as drawn: places, pictures, bars and the texts of labels.
/// </summary>
sealed class BattleLook
{
    /// <summary>How far over a head, in world units, its bar may be drawn; and how far off centre.</summary>
    const float BarAbove = 1.4f, BarAside = 0.6f;

    /// <summary>How far over the level's bar its name is drawn, in world units.</summary>
    const float TitleAbove = 0.6f;

    readonly Eyes eyes;
    readonly List<(Seen Piece, Rect Box)> heads, bars;

    /// <param name="archer">The archer's head, as the eyes have followed it, if they have.</param>
    public BattleLook(TestApp app, Node? archer)
    {
        eyes = app.Look();
        heads = [.. eyes.Pieces.Where(IsHead).Select(piece => (piece, eyes.ToWorld(piece.OnScreen)))];
        bars = [.. eyes.Pieces.Where(piece => piece.Drawable is WorldBar).Select(piece => (piece, eyes.ToWorld(piece.OnScreen)))];

        // The archer's bar is green and a foe's red. A fallen figure loses its bar; the archer's head is still known by
        // the eyes that followed it.
        Archer = heads.Where(head => BarOver(head.Box) is { Drawable: WorldBar bar } && !IsRed(bar)).Select(head => head.Piece)
            .FirstOrDefault() ?? heads.Where(head => head.Piece.Node == archer).Select(head => head.Piece).FirstOrDefault();
        Foe = heads.Where(head => BarOver(head.Box) is { Drawable: WorldBar bar } && IsRed(bar)).Select(head => head.Piece)
            .FirstOrDefault();
        Gold = eyes.GoldShown;
    }

    /// <summary>The archer's head, under its green bar, or where the eyes followed it when it lost the bar.</summary>
    public Seen? Archer { get; }

    /// <summary>The head of a foe on his feet, under his red bar.</summary>
    public Seen? Foe { get; }

    /// <summary>The coins that the wallet shows, if it is drawn.</summary>
    public int? Gold { get; }

    public Rect Box(Seen piece) => eyes.ToWorld(piece.OnScreen);

    /// <summary>The shape that a piece was drawn with, in the world.</summary>
    public Outline Shape(Seen piece) => Outline.Of(piece, eyes);

    /// <summary>How full the bar over the archer's head is drawn; none once the archer has fallen and it is gone.</summary>
    public float? ArcherHealth => Archer is { } head && BarOver(Box(head)) is { Drawable: WorldBar bar } ? bar.Value : null;

    /// <summary>The archer's head is drawn with no bar over it, where the bar would be in sight: the archer has fallen.</summary>
    public bool Fallen => Archer is { } head && ArcherHealth is null &&
        Box(head).Center.Y + BarAbove < eyes.ToWorld(new Rect(Vector2.Zero, Screen.Size)).Top;

    /// <summary>Ice is drawn round the archer's head.</summary>
    public bool Frozen => Archer is { } head &&
        eyes.Showing("archery/field#ice").Any(ice => ice.OnScreen.Contains(head.OnScreen.Center));

    /// <summary>How full the level's bar at the top of the screen is drawn, if it is drawn.</summary>
    public float? LevelBar => LevelGauge is { Drawable: Gauge gauge } ? gauge.Share : null;

    /// <summary>The name of the level, drawn over its bar.</summary>
    public string? Title => LevelGauge is not { } gauge ? null
        : Labels().FirstOrDefault(label => IsOver(label.Box, eyes.ToWorld(gauge.OnScreen))).Text;

    /// <summary>The stage that the badge names, under its word STAGE.</summary>
    public int? Stage
    {
        get
        {
            var labels = Labels().ToList();
            if (labels.Find(label => label.Text == "STAGE") is not { Text: not null } word) return null;
            var number = labels.Where(label => label.Box.Center.Y < word.Box.Center.Y)
                .MinBy(label => Vector2.Distance(label.Box.Center, word.Box.Center));
            return int.TryParse(number.Text, out var stage) ? stage : null;
        }
    }

    /// <summary>The boss's mark is drawn at the end of the level's bar.</summary>
    public bool BossMarked => eyes.Showing("archery/field#boss-mark").Any();

    /// <summary>The pieces of a kind of wall, by their picture, that are drawn solid: a ghost is drawn faint.</summary>
    public IEnumerable<Seen> Solid(IReadOnlySet<string> pictures) => eyes.Pieces.Where(piece =>
        piece.PictureName is { } name && pictures.Contains(PictureOf(name)) && piece.Colour.A > 0.9f);

    /// <summary>The free charges that a skill's button shows, and its price in coins, read from the labels drawn on it.</summary>
    public (int Charges, int? Price) Offer(ReachableButton button)
    {
        // The pill that tells them hangs from the button's foot.
        var face = eyes.ToWorld(button.Area);
        var area = new Rect(face.Min - new Vector2(0, face.Height / 2), face.Max);
        var (charges, price) = (0, (int?)null);
        foreach (var (text, box) in Labels().Where(label => area.Contains(label.Box.Center)))
        {
            if (text.StartsWith("<sprite=0> ", StringComparison.Ordinal) && int.TryParse(text[11..], out var coins)) price = coins;
            else if (box.Center.Y < face.Min.Y && int.TryParse(text, out var count)) charges = count;
        }
        return (charges, price);
    }

    /// <summary>The picture's own name, without its sheet.</summary>
    public static string PictureOf(string name) => name.Split('#')[^1];

    static bool IsRed(WorldBar bar) => bar.Color.R > bar.Color.G;

    /// <summary>A head is drawn as a disc: a bone from a point to the same point.</summary>
    static bool IsHead(Seen piece) =>
        piece.PictureName is { } name && name.StartsWith("kit/bone ", StringComparison.Ordinal) &&
        name.Split('<', '>') is [_, var from, _, var to, ..] && from == to;

    Seen? BarOver(Rect head) => bars.Where(bar => MathF.Abs(bar.Box.Center.X - head.Center.X) < BarAside &&
        bar.Box.Center.Y > head.Center.Y && bar.Box.Center.Y - head.Center.Y < BarAbove).Select(bar => bar.Piece).FirstOrDefault();

    Seen? LevelGauge => eyes.Pieces.FirstOrDefault(piece => piece.Drawable is Gauge);

    IEnumerable<(string Text, Rect Box)> Labels() => eyes.Pieces
        .Where(piece => piece.Drawable is Label { Text.Length: > 0 }).Select(piece => (((Label)piece.Drawable).Text, eyes.ToWorld(piece.OnScreen)));

    static bool IsOver(Rect label, Rect bar) =>
        label.Center.X > bar.Left && label.Center.X < bar.Right && label.Center.Y > bar.Top && label.Center.Y - bar.Top < TitleAbove;
}
