namespace Pellivane.Kit;

/// <summary>A bar over a scene, with a white trail that follows it down.</summary>
public sealed class Gauge : Slider
{
    const float Edge = 4, TrailDelay = 0.3f, TrailSpeed = 0.8f;

    float lastShare, wait;

    Gauge() { }

    public Image Trail { get; private set; } = null!;

    /// <summary>Whether the trail follows by itself; if not, its fill is the game's to set.</summary>
    public bool Trails { get; set; } = true;

    internal static Gauge Build(Widget parent, Vector2 size, Color color)
    {
        var track = Plates.Rounded(Palette.FarInk, size.Y / 2, Edge);
        var gauge = parent.Add("Gauge", new Gauge { Size = size, Value = 1, Sprite = track });
        var radius = size.Y / 2 - Edge;
        gauge.Trail = gauge.Image(Plates.Flat(Color.White, radius), 0, 0).Stretched(Edge, Edge);
        gauge.Filling = gauge.Image(Plates.Flat(color, radius), 0, 0).Stretched(Edge, Edge);
        gauge.Image(Plates.Flat(Color.White.WithAlpha(0.25f), radius / 3), 0, 0)
            .Stretched(Edge + radius * 0.6f, Edge + radius * 2 / 3).At(0, radius * 0.45f);
        return gauge;
    }

    protected override void OnStart() => Trail.Fill = lastShare = Share;

    protected override void OnAfterFrame()
    {
        if (!Trails) return;
        wait = Share < lastShare && Trail.Fill <= lastShare ? TrailDelay : wait - Time.RealDelta;
        lastShare = Share;
        Trail.Fill = MathF.Max(Share, Trail.Fill - (wait > 0 ? 0 : TrailSpeed * Time.RealDelta));
    }

    // Left under a fill of the same length, the trail would show as a pale fringe.
    protected override void Paint(DrawList list)
    {
        base.Paint(list);
        Trail.Visible = Trail.Fill > Filling!.Fill;
    }
}
