namespace Pellivane.Kit;

/// <summary>
/// The face of a lucky wheel under a pointer at the top. The game turns its <see cref="Disc"/>; the pointer flicks by itself.
/// </summary>
public sealed class PrizeWheel : Widget
{
    static readonly Color[] Colors = [Palette.Blue, Palette.Amber, Palette.Purple, Palette.Green];

    readonly List<Widget> prizes = [];
    readonly List<Image> highlights = [];

    /// <summary>Degrees from one segment to the next, anticlockwise.</summary>
    float pitch;

    int lastPointedAt;

    PrizeWheel() { }

    /// <summary>Raised whenever another segment comes under the pointer.</summary>
    public event Action? Ticked;

    public Node Disc { get; private set; } = null!;

    public Image Pointer { get; private set; } = null!;

    /// <summary>The icon and text of each segment.</summary>
    public IReadOnlyList<Widget> Prizes => prizes;

    /// <summary>A light over each segment, hidden at first.</summary>
    public IReadOnlyList<Image> Highlights => highlights;

    /// <summary>The index of the segment under the pointer.</summary>
    public int PointedAt => (int)Maths.Repeat(Maths.Round(-Disc.LocalRotation / pitch), prizes.Count);

    /// <summary>The disc's rotation, from 0 up to 360, that puts the middle of a segment under the pointer.</summary>
    public float AngleOf(int segment) => Maths.Repeat(-segment * pitch, 360);

    internal static PrizeWheel Build(Widget parent, float size, IReadOnlyList<(Sprite Icon, string Text)> prizes, bool clockwise)
    {
        var wheel = parent.Add("Wheel", new PrizeWheel { pitch = (clockwise ? -360f : 360f) / prizes.Count }).Sized(size, size);
        var disc = wheel.Icon(Face(prizes.Count), size);
        foreach (var (index, (icon, text)) in prizes.Index())
        {
            var segment = disc.Group($"Segment {index}");
            segment.Node.LocalRotation = index * wheel.pitch;
            wheel.highlights.Add(segment.Icon(Highlight(prizes.Count), size).Hidden());
            var prize = segment.Add("Prize", new Widget()).At(0, size * 0.3f);
            prize.Icon(icon, size * 0.13f).At(0, size * 0.045f);
            prize.Caption(text, size * 0.056f).Sized(size * 1.3f / prizes.Count, size * 0.08f).At(0, size * -0.055f);
            wheel.prizes.Add(prize);
        }
        wheel.Disc = disc.Node;
        wheel.Icon(Sprite.Load("kit/controls#wheel-rim"), size);
        wheel.Pointer = wheel.Icon(Sprite.Load("kit/controls#wheel-pointer"), size * 0.16f).At(Anchor.Top, 0, size * 0.05f);
        wheel.Pointer.Pivot = new(0.5f, 0.64f);
        return wheel;
    }

    protected override void OnAfterFrame()
    {
        Pointer.Node.LocalRotation = Maths.MoveTowards(Pointer.Node.LocalRotation, 0, 160 * Time.RealDelta);
        if (PointedAt == lastPointedAt) return;
        var cameFromTheRight = Maths.AngleBetween(AngleOf(lastPointedAt), Disc.LocalRotation) > 0;
        Pointer.Node.LocalRotation = cameFromTheRight ? -22 : 22;
        lastPointedAt = PointedAt;
        Ticked?.Invoke();
    }

    static Sprite Face(int count) => Disk($"kit/wheel {count}", string.Concat(
        from index in Enumerable.Range(0, count)
        let color = index == count - 1 && index % Colors.Length == 0 ? Palette.Coral : Colors[index % Colors.Length]
        select $"""<path d="{Wedge(count)}" transform="rotate({index * 360f / count})" fill="{color.ToHex()}"/>"""));

    static Sprite Highlight(int count) =>
        Disk($"kit/wheel light {count}", $"""<path d="{Wedge(count)}" fill="#fff" fill-opacity=".6"/>""");

    static Sprite Disk(string name, string wedges) => Sprite.FromSvg(
        name, $"""<svg viewBox="-200 -200 400 400"><g stroke="{Palette.Ink.ToHex()}" stroke-width="3">{wedges}</g></svg>""");

    static string Wedge(int count)
    {
        var corner = Maths.Direction(90 - 180f / count) * 184;
        return $"M0 0L{-corner.X} {-corner.Y}A184 184 0 0 1 {corner.X} {-corner.Y}Z";
    }
}
