/*
 * Dresses a FigureSkin through chained calls: an outfit method passes a slot, a sprite from one
 * sheet and a colour to With, and returns the skin it gets back. Pieces that hang loose go through
 * Trailing, which adds an offset, an angle and the Trails flag.
 */
namespace Pellivane.Kit;

/// <summary>Things for any stick figure to wear, in any colour.</summary>
public static class Wardrobe
{
    /// <summary>
    /// The tails start 0.01 apart and fan out by 44 degrees, from 182 to 226; the darker shade sets
    /// the short one apart.
    /// </summary>
    public static FigureSkin Headband(this FigureSkin skin, Color color) => skin
        .Trailing(Slot.Head, "tail", color, new(-0.22f, 0.09f), 182)
        .Trailing(Slot.Head, "short-tail", color.Darker(0.1f), new(-0.22f, 0.08f), 226)
        .With(Slot.Head, Art("band"), color);

    public static FigureSkin Cape(this FigureSkin skin, Color color) =>
        skin.Trailing(Slot.Back, "cape", color, new(-0.03f, 0.08f), 246).Collar(color);

    public static FigureSkin Scarf(this FigureSkin skin, Color color) =>
        skin.Trailing(Slot.Back, "scarf", color, new(-0.05f, 0.04f), 215).Collar(color);

    public static FigureSkin Ponytail(this FigureSkin skin, Color color) =>
        skin.Trailing(Slot.Head, "ponytail", color, new(-0.17f, 0.18f), 200).With(Slot.Head, Art("fringe"), color);

    public static FigureSkin PointedHat(this FigureSkin skin, Color color) => skin.With(Slot.Head, Art("pointed-hat"), color);

    public static FigureSkin Crown(this FigureSkin skin, Color color) => skin.With(Slot.Head, Art("crown"), color);

    public static FigureSkin Mask(this FigureSkin skin, Color color) => skin.With(Slot.Face, Art("mask"), color);

    public static FigureSkin Belt(this FigureSkin skin, Color color) => skin.With(Slot.Belt, Art("belt"), color);

    public static FigureSkin Gloves(this FigureSkin skin, Color color) =>
        skin.With(Slot.HandA, Art("glove"), color).With(Slot.HandB, Art("glove"), color.Darker(0.12f));

    public static FigureSkin Boots(this FigureSkin skin, Color color) =>
        skin.With(Slot.FootA, Art("boot"), color).With(Slot.FootB, Art("boot"), color.Darker(0.12f));

    /// <summary>
    /// The name must be an id in the wardrobe sheet: "band" loads kit/wardrobe#band.
    /// </summary>
    internal static Sprite Art(string name) => Sprite.Load("kit/wardrobe#" + name);

    /// <summary>
    /// The order is read from ForearmA's shape, not written as a number, so the collar stays one
    /// step above it if that shape's order changes.
    /// </summary>
    static FigureSkin Collar(this FigureSkin skin, Color color) =>
        skin.With(new(Slot.Torso, Art("collar"), color) { Order = BoneShape.Of(Bone.ForearmA).Order + 1 });

    static FigureSkin Trailing(this FigureSkin skin, Slot slot, string art, Color color, Vector2 at, float angle) =>
        skin.With(new(slot, Art(art), color) { At = at, Angle = angle, Trails = true });
}
