namespace Lumiqo;

/// <summary>
/// The black cover, and the shade that lets the scene come back out of it. The cover comes and goes at once, as the
/// steps that use it expect; when it goes, the shade stays in its place and fades, so the eye is not jolted twice.
/// </summary>
sealed class Blackout : Component
{
    const float LiftSeconds = 0.4f;

    public required Widget cover, shade;

    float darkness;

    public static Widget Build(Widget ui)
    {
        var cover = ui.Backdrop(Color.Black, Color.Black).Hidden();
        var shade = ui.Add("Shade", new Blocker { Dim = Color.Black, Blocks = false }).Stretched().Hidden();
        ui.Node.Add(new Blackout { cover = cover, shade = shade });
        return cover;
    }

    protected override void OnFrame()
    {
        darkness = cover.Visible ? 1 : MathF.Max(0, darkness - Time.RealDelta / LiftSeconds);
        // Shown along with the cover as well, since the cover may go later in this same frame.
        shade.Visible = darkness > 0;
        shade.Node.Alpha = darkness * darkness;
    }
}
