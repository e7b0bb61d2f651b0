namespace Tesmarin;

/// <summary>One of the fourteen characters that the player can be.</summary>
/// <param name="Stars">Its rating, out of five.</param>
/// <param name="Arrows">Its bow's rating, out of three.</param>
/// <param name="FirstDamage">Its damage level before any upgrade.</param>
/// <param name="FirstHealth">Its health level before any upgrade.</param>
public sealed record Archer(int Index, string Name, int Stars, int Arrows, float FirstDamage, float FirstHealth)
{
    public static readonly Archer[] All =
    [
        new(0, "Simple Man", 1, 1, 0.1f, 0.1f),
        new(1, "Hi-Tech Man", 1, 1, 0.1f, 0.1f),
        new(2, "Aboriginal", 2, 1, 0.2f, 0.2f),
        new(3, "Actor", 2, 1, 0.3f, 0.2f),
        new(4, "Jungle Man", 2, 2, 0.4f, 0.4f),
        new(5, "Blood Tears", 3, 2, 0.4f, 0.3f),
        new(6, "Aztec Man", 3, 2, 0.4f, 0.3f),
        new(7, "Lorvenne", 2, 1, 0.5f, 0.1f),
        new(8, "Purple Ray", 3, 2, 0.5f, 0.2f),
        new(9, "FrostFire Man", 4, 2, 0.5f, 0.4f),
        new(10, "Varkesh", 4, 1, 0.5f, 0.6f),
        new(11, "Ivory", 4, 2, 0.6f, 0.6f),
        new(12, "Bunny Man", 4, 2, 0.6f, 0.5f),
        new(13, "Jakk", 5, 3, 0.6f, 0.6f),
    ];

    /// <summary>The one picked in the menu; the first, if what is stored names none.</summary>
    public static Archer Chosen => All.ElementAtOrDefault(Prefs.GetInt(PrefKeys.Character)) ?? All[0];

    public ArcherLook Look => Outfits.OfCharacter(Index);

    /// <summary>What one of its arrows deals, from 1 to 10.</summary>
    public int Damage => Step(PrefKeys.DamageLevel(Index), FirstDamage);

    /// <summary>From 5 to 14.</summary>
    public int HitPoints => Step(PrefKeys.HealthLevel(Index), FirstHealth) + 4;

    static int Step(string key, float first) => Math.Clamp(Maths.Round(Prefs.GetFloat(key, first) * 10), 1, 10);
}
