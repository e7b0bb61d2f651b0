namespace Pellivane.Kit;

/// <summary>A sprite that bends and flutters behind a figure: a cape, a scarf, hair, the tail of a headband.</summary>
sealed class Streamer(Sprite sprite, Figure figure) : Drawable
{
    const int Links = 8;

    /// <summary>The speed, in the figure's own units a second, beyond which it streams no harder.</summary>
    const float Gale = 9;

    static readonly int[] corners =
        [.. Enumerable.Range(0, Links).SelectMany(link => new[] { 0, 1, 2, 2, 1, 3 }.Select(i => link * 2 + i))];

    readonly Vector2[] headings = new Vector2[Links];
    Vector2? lastPlace;
    float phase, flutter;

    public Color Tint { get; set; } = Color.White;

    public override void Draw(DrawList list)
    {
        if (lastPlace is null) Sway(0);
        var (matrix, bounds) = (Node.DrawMatrix, sprite.Bounds);
        var size = MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));
        if (!list.Shows(Rect.Around(default, new(bounds.Width * 2)), matrix)) return;

        var side = matrix.GetDeterminant() < 0 ? -size : size;
        var point = matrix.Translation + Heading(0) * bounds.Left * size;
        Span<Vertex> mesh = stackalloc Vertex[Links * 2 + 2];
        for (var i = 0; i <= Links; i++)
        {
            var (before, after) = (Heading(Math.Max(i - 1, 0)), Heading(Math.Min(i, Links - 1)));
            var across = (before + after).Unit().Perpendicular() * side;
            mesh[i * 2] = new(point + across * bounds.Bottom, Tint, new((float)i / Links, 0));
            mesh[i * 2 + 1] = new(point + across * bounds.Top, Tint, new((float)i / Links, 1));
            point += after * (bounds.Width * size / Links);
        }

        list.Triangles(mesh, corners, Matrix3x2.Identity, sprite, list.PixelsPerUnit(matrix) / sprite.PixelsPerUnit);
    }

    protected override void OnEnable() => lastPlace = null;

    protected override void OnAfterFrame()
    {
        if (figure.Delta > 0) Sway(figure.Delta);
    }

    // Each link turns towards the sum of its stiffness, its weight and the wind, and the outer ones get there later.
    void Sway(float delta)
    {
        var (place, size) = (Node.DrawPosition, MathF.Max(figure.Node.WorldScale.Y, 1e-4f));
        var wind = figure.Breeze * new Vector2(figure.Node.IsMirrored ? -1 : 1, 1);
        if (lastPlace is { } last) wind += (last - place) / (delta * size);
        wind = Maths.MoveTowards(Vector2.Zero, wind, Gale);
        flutter = float.Lerp(flutter, wind.Length() / Gale, 1 - MathF.Exp(-6 * delta));
        phase = (phase + delta * (170 + 1100 * flutter)) % 360;

        for (var i = 0; i < Links; i++)
        {
            var along = (float)i / Links;
            var pull = Node.Right * (1 - 0.45f * along) - Vector2.UnitY * 0.45f * along + wind * (0.15f + 0.35f * along);
            var follow = lastPlace is null ? 1 : 1 - MathF.Exp(-delta * float.Lerp(24, 7, along));
            var angle = headings[i].Angle();
            headings[i] = Maths.Direction(angle + Maths.AngleBetween(angle, pull.Angle()) * follow);
        }

        lastPlace = place;
    }

    // A wide cloth ripples less than a ribbon, or it would fold over itself.
    Vector2 Heading(int link) => headings[link].Rotated(
        Maths.Sin(phase - link * 48) * (9 + 34 * flutter) * (link + 1) / Links / (1 + sprite.Bounds.Height));
}
