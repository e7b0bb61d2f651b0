namespace Tesmarin;

/// <summary>Something that the star shop sells: charges of a skill or, without one, coins.</summary>
public sealed record Ware(string Name, int Stars, int Amount, Skill? Skill = null, string Art = "")
{
    public static readonly Ware[] CoinPacks =
    [
        new("Handful", 1, 1_000, Art: "handful"),
        new("Stack", 10, 10_000, Art: "stack"),
        new("Purse", 100, 200_000, Art: "purse"),
        new("Barrel", 200, 500_000, Art: "barrel"),
        new("Hoard", 500, 1_500_000, Art: "hoard"),
    ];

    public static readonly Ware[] Items =
    [
        new("Pierce", 5, 10, Skill.Penetration),
        new("Heal", 10, 10, Skill.Heal),
        new("Volley", 15, 10, Skill.Volley),
        new("Shield", 10, 10, Skill.Shield),
        new("Lucky pot", 10, 1_500_000, Art: "lucky"),
    ];

    public Sprite Picture => Skill?.Icon ?? Sprite.Load($"archery/skills#{Art}");

    /// <summary>The coins that it adds to the wallet.</summary>
    public int Coins => Skill is null ? Amount : 0;

    public void Grant()
    {
        if (Skill is null) PellivaneGameManager.instance.GoldCount += Amount;
        else Skill.Charges += Amount;
    }
}
