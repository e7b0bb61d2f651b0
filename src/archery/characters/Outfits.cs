/*
 * Maps a character's index to the skin and bow name that the Archer builder turns into a figure.
 * Each look starts from Plain, which makes a new skin on every read, adjusts build or colours
 * using "with" where needed, and then chains calls that dress it. The helpers at the end fill a
 * slot with art from archery/outfits and return the skin that With gives back, so a call's result
 * must be passed along the chain.
 */
using static Pellivane.Kit.Palette;

namespace Tesmarin;

/// <summary>What the player's characters wear.</summary>
static class Outfits
{
    /// <summary>The head is large, to be seen and hit on a narrow screen.</summary>
    public static FigureSkin Plain => new() { HeadSize = 1.15f, Thickness = 1.1f };

    /// <summary>
    /// Indexes 0 to 12 have their own arm; any other value, 13 and negatives included, falls to the
    /// jester with the "sun" bow instead of throwing.
    /// </summary>
    public static ArcherLook OfCharacter(int index) => index switch
    {
        0 => new(Plain.Headband(Grass).Back("quiver"), "wood"),
        1 => new((Plain with { Shirt = Steel }).Head("visor").Back("power-pack").Boots(Cyan), "tech"),
        2 => new(Plain.Head("curls").Torso("beads").Waist("ochre-wrap"), "painted"),
        3 => new(Plain.Head("top-hat").Cape(Coral).Torso("bow-tie").Gloves(Color.White), "cane"),
        4 => new((Plain with { Thickness = 1.25f }).Head("fronds").Waist("leaves").Back("quiver"), "branch"),
        5 => new(Plain.Cape(Color.Hex(0xa8203c)).Head("weeping-hood"), "thorn"),
        6 => new(Plain.Head("plumes").Torso("sun-collar").Waist("jade-wrap"), "stepped"),
        7 => new((Plain with { Thickness = 0.95f, Shirt = Blue }).Ponytail(Amber).Head("feather-hat").Boots(Wood), "lyre"),
        8 => new((Plain with { Trousers = Purple }).Scarf(Cyan).Head("fin").Gloves(Purple), "bolt"),
        9 => new(Plain.Head("frostfire").Torso("ice-shoulder").Boots(Orange).Gloves(Cyan), "frostfire"),
        10 => new((Plain with { Thickness = 1.3f, Girth = 1.5f }).Head("ram-helm").Torso("fur").Belt(Amber).Boots(Wood), "horn"),
        11 => new((Plain with { Shirt = Cream }).Back("wings").Head("pearl-helm").Boots(Cream), "tusk"),
        12 => new((Plain with { Girth = 1.3f }).Head("ears").Waist("bobtail").Boots(Color.White).Gloves(Color.White), "carrot"),
        _ => new((Plain with { Trousers = Gold }).Cape(Mint).Head("jester").Torso("ruff").Boots(Purple), "sun"),
    };

    public static FigureSkin Head(this FigureSkin skin, string art) => skin.With(Slot.Head, Art(art));

    public static FigureSkin Back(this FigureSkin skin, string art) => skin.With(Slot.Back, Art(art));

    public static FigureSkin Torso(this FigureSkin skin, string art) => skin.With(Slot.Torso, Art(art));

    /// <summary>
    /// Waist art goes into the slot named Belt.
    /// </summary>
    public static FigureSkin Waist(this FigureSkin skin, string art) => skin.With(Slot.Belt, Art(art));

    static Sprite Art(string name) => Sprite.Load($"archery/outfits#{name}");
}
