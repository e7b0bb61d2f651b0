namespace Yaskurra;

/// <summary>The run's pictures.</summary>
public static class RunArt
{
    public static Sprite Magnet => Icon("magnet");
    public static Sprite Flyer => Icon("flyer");
    public static Sprite Doubler => Icon("doubler");

    public static Sprite Icon(string name) => Sprite.Load("ragdoll/hud#" + name);

    public static Sprite Piece(string name) => Sprite.Load("ragdoll/pieces#" + name);

    public static Sprite Vehicle(string name) => Sprite.Load("ragdoll/vehicles#" + name);

    /// <summary>A sprite as part of a larger drawing, with its pivot on a point of that.</summary>
    internal static string Inset(this Sprite sprite, Vector2 at, float pixelsPerUnit, float degrees = 0)
    {
        var (corner, scale) = (new Vector2(sprite.Bounds.Left, -sprite.Bounds.Top) * pixelsPerUnit, pixelsPerUnit / sprite.PixelsPerUnit);
        return FormattableString.Invariant(
            $"<g transform='translate({at.X} {at.Y}) rotate({-degrees}) translate({corner.X} {corner.Y}) scale({scale})'>{sprite.Svg}</g>");
    }
}
