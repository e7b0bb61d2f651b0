/*
 * Holds the catalogue of skins and works out which one the hero wears and which the player owns. A
 * skin's number is its place in the list, and that number is what the CurrentSkin setting and
 * Progress.SkinsOwn refer to. Current takes its look through CurrentNumber, and so stays within
 * the list.
 */
namespace Obrindel;

/// <summary>The hero's skins, by number.</summary>
public static class DataSkins
{
    /// <summary>
    /// New skins belong at the end: inserting or moving one would change the skin that a stored
    /// number points to.
    /// </summary>
    public static readonly IReadOnlyList<HeroSkin> valuesSkins =
    [
        new("Rookie", 0, new FigureSkin().Headband(Palette.Red)),
        new("Digger", 400, new FigureSkin { Girth = 1.4f, Trousers = Color.Hex(0x3d6fd0) }
            .With(Slot.Head, Art("hard-hat")).With(Slot.Back, Art("pick")).Boots(Palette.Wood)),
        new("Drifter", 600, new FigureSkin { Thickness = 0.9f }.With(Slot.Head, Art("straw-hat")).Scarf(Palette.Mint).Belt(Palette.Mint)),
        new("Vixen", 900, new FigureSkin().With(Slot.Head, Art("fox-hood")).Gloves(Palette.Orange).Boots(Palette.Orange)
            .With(new(Slot.Belt, Art("fox-tail"), Color.White) { Angle = 175, Trails = true, Order = Figure.OrderOf(Slot.Back) })),
        new("Raider", 1200, new FigureSkin { Thickness = 1.2f, Girth = 1.6f, Shirt = Color.Hex(0x8f6a4a) }
            .With(Slot.Head, Art("horns")).With(Slot.Back, Art("round-shield")).Belt(Palette.Gold)),
        new("Sage", 1600, new FigureSkin { Thickness = 0.9f }.PointedHat(Palette.Purple).With(Slot.Head, Art("beard")).Cape(Palette.Purple)),
        new("Paladin", 2000, new FigureSkin { Thickness = 1.15f, Girth = 1.4f, Shirt = Color.Hex(0x7c86bc) }
            .With(Slot.Head, Art("great-helm")).Gloves(Palette.Steel).Boots(Palette.Steel)),
        new("Tinker", 2500, new FigureSkin { Thickness = 0.85f, Girth = 2.1f, Shirt = Color.Hex(0x3f8f96) }
            .With(Slot.Head, Art("tin-head")).With(Slot.Back, Art("wind-up-key")).Gloves(Palette.Gold)),
        new("Champion", 3000, new FigureSkin { Thickness = 1.25f }.Crown(Palette.Gold).Cape(Palette.Red).Belt(Palette.Gold).Gloves(Palette.Red)),
    ];

    /// <summary>The number of the skin in use; a stored one out of range reads as the nearest.</summary>
    public static int CurrentNumber => Math.Clamp(Prefs.GetInt(KeySave.CurrentSkin), 0, valuesSkins.Count - 1);

    /// <summary>
    /// With nine skins the numbers run from 0 to 8, so a stored 12 gives the last look and a stored
    /// -1 the first.
    /// </summary>
    public static FigureSkin Current => valuesSkins[CurrentNumber].Look;

    /// <summary>
    /// Number 0 counts as owned without being in SkinsOwn, so there is a skin to wear from the
    /// start.
    /// </summary>
    public static bool IsOwned(int skinNum) => skinNum == 0 || Progress.SkinsOwn.Contains(skinNum);

    static Sprite Art(string name) => Sprite.Load($"brawler/skins#{name}");
}

public sealed record HeroSkin(string Name, int Price, FigureSkin Look);
