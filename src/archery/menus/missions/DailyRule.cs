namespace Tesmarin;

/// <summary>How one row of the daily missions works.</summary>
/// <param name="Slot">Which of the four slots may show it.</param>
/// <param name="Counter">The key of what it counts.</param>
/// <param name="ClaimedKey">Holds the target that was claimed, until the missions are drawn again.</param>
/// <param name="TierKey">The pick that also chooses its tier, if it has several.</param>
public sealed record DailyRule(int Slot, string Counter, string ClaimedKey, string? TierKey = null)
{
    public const int SlotCount = 4;

    static readonly string SecondPick = PrefKeys.DailyPick(1), ThirdPick = PrefKeys.DailyPick(2);

    /// <summary>By row number.</summary>
    public static readonly DailyRule[] All =
    [
        new(0, PrefKeys.ReachLevel, "ReachLevelHT", ThirdPick),
        new(0, PrefKeys.Visits, "TruyHardHT", ThirdPick),
        new(1, PrefKeys.Heals, "HealerHT"),
        new(1, PrefKeys.Shields, "SafetyHT"),
        new(1, PrefKeys.Penetrations, "PenetrationHT"),
        new(1, PrefKeys.Volleys, "ArrowWallHT"),
        new(2, PrefKeys.FlawlessWaves, "FullbolHT", ThirdPick),
        new(2, PrefKeys.HeadShots, "HeadShotsHT", ThirdPick),
        new(2, PrefKeys.DamageUpgrades, "AliveHT", ThirdPick),
        new(3, PrefKeys.FreeCoins, "GoodManHT", SecondPick),
        new(3, PrefKeys.HealthUpgrades, "WeaponUpdateHT", ThirdPick),
    ];

    /// <summary>The numbers of a slot's rows, in the order that its pick counts them.</summary>
    public static IEnumerable<int> RowsOf(int slot) => Enumerable.Range(0, All.Length).Where(row => All[row].Slot == slot);
}
