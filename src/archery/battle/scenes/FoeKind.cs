/*
 * Turns a foe's name into its outfit, bow and arrow tag. Named dresses one of two base skins,
 * Plain or Stout, and gives null for an unknown name, which a caller has to handle.
 * FighterTemplates reads Look for the figure, and ArrowTag for both the sprite on the bow and the
 * arrow template.
 */
using static Pellivane.Kit.Palette;

namespace Tesmarin;

/// <summary>One of the other side's archers: how it looks, and the tag of its arrows.</summary>
sealed record FoeKind(FigureSkin Skin, string Bow, string ArrowTag = Tags.Arrow)
{
    public ArcherLook Look => new(Skin, Bow);

    static FigureSkin Plain => Outfits.Plain;

    /// <summary>
    /// A with expression copies, so Plain stays as it was. Further changes go on top: the baron
    /// replaces Girth 1.6 with 2.3 and keeps Thickness 1.3.
    /// </summary>
    static FigureSkin Stout => Plain with { Thickness = 1.3f, Girth = 1.6f, HeadSize = 1.05f };

    /// <summary>
    /// Names must match in case too. A kind that passes no third argument, such as the guard,
    /// shoots with Tags.Arrow.
    /// </summary>
    public static FoeKind? Named(string name) => name switch
    {
        "bandit" => new(Plain.Headband(Red).Belt(Red), "red"),
        "poacher" => new(Plain.Head("hood").Back("quiver"), "red"),
        "corsair" => new(Plain.Head("tricorn").Scarf(Cream).Boots(Wood), "red"),
        "raider" => new((Plain with { Thickness = 1.25f }).Head("mohawk").Gloves(Red), "war"),
        "drifter" => new(Plain.Head("straw").Cape(Wood), "red"),
        "guard" => new(Plain.Head("kettle").Torso("plate").Boots(Steel), "war"),
        "trapper" => new((Plain with { Girth = 1.4f, Shirt = Blue }).Head("parka").Boots(Color.White), "icicle", Tags.IceArrow),
        "sporeling" => new(Plain.Head("toadstool").Waist("leaves"), "briar", Tags.VineArrow),

        "baron" => new((Stout with { Girth = 2.3f, Shirt = Purple }).Cape(Red).Head("baron").Belt(Gold).Boots(Wood), "war"),
        "bramble" => new(Stout.Cape(Grass).Head("antlers").Waist("leaves"), "briar", Tags.VineArrow),
        "squall" => new((Stout with { Shirt = Blue }).Head("admiral").Belt(Red).Boots(Wood).Gloves(Cream), "war"),
        "rime" => new(Plain.Cape(Steel).Ponytail(Color.White).Head("ice-crown").Waist("gown"), "icicle", Tags.IceArrow),
        "warden" => new((Stout with { Trousers = Grey }).Head("great-helm").Torso("plate").Gloves(Steel).Boots(Steel), "war"),
        "cinder" => new((Stout with { EyeColor = Gold }).Cape(Orange).Head("cinder").Torso("fur").Boots(Orange), "thorn"),
        _ => null,
    };
}
