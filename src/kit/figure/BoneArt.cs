/*
 * Draws a bone as a white bar with round ends, from its joint to its tip, with the joint on the
 * pivot so that the bar turns about it.
 */
namespace Pellivane.Kit;

/// <summary>The plain white strokes that bones are drawn with.</summary>
static class BoneArt
{
    public static Sprite Of(BoneShape shape, FigureSkin skin)
    {
        // The head's two ends are one point, so its bar is as wide as it is high: a circle.
        var (from, to) = shape.Bone == Bone.Head ? (skin.HeadCentre, skin.HeadCentre) : (Vector2.Zero, shape.Tip);
        return Stroke(ToArt(from), ToArt(to), skin.Radius(shape.Bone) * 100);
    }

    static Vector2 ToArt(Vector2 point) => new(point.X * 100, -point.Y * 100);

    static Sprite Stroke(Vector2 from, Vector2 to, float radius)
    {
        var body = new Rect(Vector2.Min(from, to), Vector2.Max(from, to)).Grown(radius);
        // Rounding can cut up to half a pixel off an edge, which this margin makes good.
        var box = new Rect(Vector2.Round(body.Min), Vector2.Round(body.Max)).Grown(2);
        return Sprite.FromSvg($"kit/bone {from} {to} {radius}", () => FormattableString.Invariant($"""
            <svg viewBox="{box.Left} {box.Bottom} {box.Width} {box.Height}" data-pivot="0 0">
              <rect x="{body.Left}" y="{body.Bottom}" width="{body.Width}" height="{body.Height}" rx="{radius}" fill="#fff"/>
            </svg>
            """));
    }
}
