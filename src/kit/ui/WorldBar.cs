namespace Pellivane.Kit;

/// <summary>
/// A health bar that stands in the world, over its owner's head. What it loses lingers half a second in orange.
/// </summary>
public sealed class WorldBar : Drawable
{
    const float Linger = 0.5f;

    static readonly Sprite Pill = Plates.Flat(Color.White, 8);

    float trail = 1;
    float lingering;
    int notches;

    public WorldBar() => SortLayer = SortLayer.Foreground;

    public Vector2 Size { get; init; } = new(1, 0.14f);

    public Color Color { get; set; } = Palette.Green;

    /// <summary>How full it is, from 0 to 1.</summary>
    public float Value { get; set => (field, lingering) = (Maths.Clamp01(value), Linger); } = 1;

    /// <summary>The equal parts that it is drawn cut into, one for each hit point; none if it is not cut.</summary>
    public int Notches => notches;

    /// <summary>Shows a value with no trail, and cuts the bar into so many equal parts.</summary>
    public void Reset(float value, int notches = 0) => (Value, trail, this.notches) = (value, Maths.Clamp01(value), notches);

    public override void Draw(DrawList list)
    {
        // It reads from left to right whichever way its owner faces.
        var matrix = Matrix3x2.CreateScale(Vector2.Abs(Node.WorldScale)) * Matrix3x2.CreateTranslation(Node.DrawPosition);
        var bar = Rect.Around(default, Size);
        var edge = Size.Y * 0.22f;
        Plate(list, matrix, bar.Grown(edge), 1, Palette.Ink);
        Plate(list, matrix, bar, 1, Palette.FarInk);
        Plate(list, matrix, bar, trail, Palette.Orange);
        Plate(list, matrix, bar, Value, Color);
        for (var i = 1; i < notches; i++)
            list.Quad(null, matrix, Rect.Around(bar.At(new((float)i / notches, 0.5f)), new(edge * 0.7f, Size.Y)), Palette.Ink);
    }

    protected override void OnFrame()
    {
        lingering -= Time.Delta;
        if (lingering <= 0) trail = Maths.MoveTowards(trail, Value, 4 * Time.Delta);
    }

    static void Plate(DrawList list, in Matrix3x2 matrix, Rect area, float share, Color color) =>
        list.Sliced(Pill, matrix, new(area.Min, area.At(new(share, 1))), area.Height / 20, color);
}
