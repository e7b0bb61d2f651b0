namespace Pellivane.Kit;

/// <summary>
/// A band across the top or the foot of the screen for a HUD to stand on. The world is drawn beside it, the camera's
/// viewport ending at its inner edge, so that nothing of the world ever lies under what stands on it.
/// </summary>
public sealed class Band(Camera camera, bool atTop) : Widget
{
    /// <summary>The ink edge along its inner side, and the lighter line beside it that catches the light, in canvas pixels.</summary>
    const float Edge = 4, Lit = 3;

    /// <summary>The shadow that it casts on the world, in canvas pixels.</summary>
    const float Shade = 7;

    static readonly Color Inner = Palette.BackdropTop, Outer = Color.Lerp(Palette.BackdropTop, Palette.BackdropBottom, 0.55f),
        Shine = Color.Lerp(Palette.BackdropTop, Palette.Blue, 0.45f);

    /// <summary>Keeps the world off it from now on, this frame included.</summary>
    public void Hold()
    {
        var view = camera.Viewport ?? new Rect(default, Screen.Size);
        var (bottom, top) = atTop ? (view.Bottom, ScreenBounds.Bottom) : (ScreenBounds.Top, view.Top);
        camera.Viewport = new Rect(new(0, bottom), new(Screen.Size.X, top));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Hold();
    }

    // The screen may change its size in any frame, and the band with it.
    protected override void OnAfterFrame() => Hold();

    protected override void OnDisable()
    {
        if (camera.Viewport is not { } view) return;
        camera.Viewport = atTop ? new Rect(view.Min, new(view.Right, Screen.Size.Y)) : new Rect(new(view.Left, 0), view.Max);
    }

    protected override void Paint(DrawList list)
    {
        var (area, matrix, way) = (Bounds, Node.DrawMatrix, atTop ? 1 : -1);
        var (inner, outer) = atTop ? (area.Bottom, area.Top) : (area.Top, area.Bottom);
        var lit = inner + way * Edge;
        list.Triangles(
            [
                new(new(area.Left, lit), Inner), new(new(area.Right, lit), Inner),
                new(new(area.Right, outer), Outer), new(new(area.Left, outer), Outer),
            ],
            [0, 1, 2, 0, 2, 3],
            matrix);
        list.Quad(null, matrix, Across(area, lit, lit + way * Lit), Shine);
        list.Quad(null, matrix, Across(area, inner, lit), Palette.Ink);
        list.Quad(null, matrix, Across(area, inner, inner - way * Shade), Palette.Shadow.WithAlpha(0.25f));
    }

    static Rect Across(Rect area, float from, float to) => new(area.Left, MathF.Min(from, to), area.Width, MathF.Abs(to - from));
}
