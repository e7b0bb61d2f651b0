namespace Tesmarin;

/// <summary>One of the four battle skills, with the free charges that the player has of it.</summary>
/// <param name="Id">The name of its picture and its sound.</param>
/// <param name="Price">In coins, for a use without a charge.</param>
/// <param name="UsesKey">Where its uses are counted.</param>
public sealed record Skill(string Id, string Name, int Price, string ChargesKey, string UsesKey)
{
    public static readonly Skill Penetration = new("pierce", "Pierce", 500, "Skill1", PrefKeys.Penetrations);
    public static readonly Skill Heal = new("heal", "Heal", 1000, "Skill2", PrefKeys.Heals);
    public static readonly Skill Shield = new("shield", "Shield", 1000, "Skill3", PrefKeys.Shields);
    public static readonly Skill Volley = new("volley", "Volley", 2000, "Skill4", PrefKeys.Volleys);

    public static readonly Skill[] All = [Penetration, Heal, Shield, Volley];

    public Sprite Icon => Sprite.Load($"archery/skills#{Id}");

    public int Charges
    {
        get => Math.Max(0, Prefs.GetInt(ChargesKey));
        set => Prefs.SetInt(ChargesKey, value);
    }
}
