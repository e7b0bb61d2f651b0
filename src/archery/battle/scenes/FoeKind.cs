using static Pellivane.Kit.Palette;

namespace Tesmarin;

/// <summary>One of the other side's archers: how it looks, and the tag of its arrows.</summary>
sealed record FoeKind(ArcherLook Look, string ArrowTag = Tags.Arrow)
{
    static FigureSkin Plain => Outfits.Plain;

    static FigureSkin Stout => Plain with { Thickness = 1.3f, Girth = 1.6f, HeadSize = 1.05f };

    public static FoeKind? Named(string name) => name switch
    {
        "bandit" => new(new(Plain.Headband(Red).Belt(Red), "red")),
        "poacher" => new(new(Plain.Head("hood").Back("quiver"), "red")),
        "corsair" => new(new(Plain.Head("tricorn").Scarf(Cream).Boots(Wood), "red")),
        "raider" => new(new((Plain with { Thickness = 1.25f }).Head("mohawk").Gloves(Red), "war")),
        "drifter" => new(new(Plain.Head("straw").Cape(Wood), "red")),
        "guard" => new(new(Plain.Head("kettle").Torso("plate").Boots(Steel), "war")),
        "trapper" => new(new((Plain with { Girth = 1.4f, Shirt = Blue }).Head("parka").Boots(Color.White), "icicle"), Tags.IceArrow),
        "sporeling" => new(new(Plain.Head("toadstool").Waist("leaves"), "briar"), Tags.VineArrow),

        "baron" => new(new((Stout with { Girth = 2.3f, Shirt = Purple }).Cape(Red).Head("baron").Belt(Gold).Boots(Wood), "war")),
        "bramble" => new(new(Stout.Cape(Grass).Head("antlers").Waist("leaves"), "briar"), Tags.VineArrow),
        "squall" => new(new((Stout with { Shirt = Blue }).Head("admiral").Belt(Red).Boots(Wood).Gloves(Cream), "war")),
        "rime" => new(new(Plain.Cape(Steel).Ponytail(Color.White).Head("ice-crown").Waist("gown"), "icicle"), Tags.IceArrow),
        "warden" => new(new((Stout with { Trousers = Grey }).Head("great-helm").Torso("plate").Gloves(Steel).Boots(Steel), "war")),
        "cinder" => new(new((Stout with { EyeColor = Gold }).Cape(Orange).Head("cinder").Torso("fur").Boots(Orange), "thorn")),
        _ => null,
    };
}
