namespace Tesmarin;

/// <summary>Damage or health: what a step of it costs, and the families of keys that it is kept under.</summary>
public sealed class UpgradeKind
{
    /// <summary>There are keys for one character more than the carousel has.</summary>
    const int KeysInFamily = 15;

    public static readonly UpgradeKind Damage = new("Alive", "dam", PrefKeys.DamageUpgrades)
    {
        Name = "Damage",
        Price = 2000,
        LevelKey = PrefKeys.DamageLevel,
        FirstLevel = archer => archer.FirstDamage,
        Strength = archer => archer.Damage,
    };

    public static readonly UpgradeKind Health = new("WeaponUpdate", "dem", PrefKeys.HealthUpgrades)
    {
        Name = "Health",
        Price = 4000,
        LevelKey = PrefKeys.HealthLevel,
        FirstLevel = archer => archer.FirstHealth,
        Strength = archer => archer.HitPoints,
        SilentCharacter = 2,
    };

    public static readonly UpgradeKind[] Both = [Damage, Health];

    readonly string[] countKeys;
    readonly string flagFamily, totalKey;

    UpgradeKind(string countFamily, string flagFamily, string totalKey)
    {
        countKeys = [.. Enumerable.Range(0, KeysInFamily).Select(index => PrefKeys.Numbered(countFamily, index))];
        (this.flagFamily, this.totalKey) = (flagFamily, totalKey);
    }

    public required string Name { get; init; }

    public required int Price { get; init; }

    public required Func<int, string> LevelKey { get; init; }

    public required Func<Archer, float> FirstLevel { get; init; }

    /// <summary>What the level comes to in battle.</summary>
    public required Func<Archer, int> Strength { get; init; }

    /// <summary>The character, if any, whose steps are bought without a sound.</summary>
    public int? SilentCharacter { get; init; }

    /// <summary>Counts every step ever bought for a character.</summary>
    public string CountKey(int character) => countKeys[character];

    /// <summary>Counts the steps of the last visit that bought any, so it is 0 only before the first.</summary>
    public string FlagKey(int character) => PrefKeys.Numbered(flagFamily, character);

    public string Describe(Archer archer) => $"{Name} {Strength(archer)}";

    /// <summary>Adds up the steps of all characters, for the missions.</summary>
    public void StoreTotal()
    {
        var total = 0;
        foreach (var key in countKeys) total += Prefs.GetInt(key);
        if (total != Prefs.GetInt(totalKey)) Prefs.SetInt(totalKey, total);
    }
}
