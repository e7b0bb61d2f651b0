namespace Brastel;

/// <summary>The tanks and the shells that the player can have, and which are selected.</summary>
public static class Arsenal
{
    public static readonly IReadOnlyList<Ware> Tanks =
    [
        new("Scout", Art: "scout", Strength: 3),
        new("Ranger", Art: "ranger", Strength: 5, Price: 500, OwnedKey: "tank"),
        new("Bulwark", Art: "bulwark", Strength: 8, Price: 1500, OwnedKey: "tank1"),
        new("Monarch", Art: "monarch", Strength: 10, Price: 3000, OwnedKey: "tank2"),
    ];

    public static readonly IReadOnlyList<Ware> Shells =
    [
        new("Iron Ball", Art: "ball", Strength: 1),
        new("Piercer", Art: "piercer", Strength: 2, Price: 800, OwnedKey: "bulletSelec"),
        new("Comet", Art: "rocket", Strength: 3, Price: 2500, OwnedKey: "bulletSelec1"),
    ];

    public static int SelectedTank => Selected(PrefKeys.SelectedTank, Tanks);

    public static int SelectedShell => Selected(PrefKeys.SelectedShell, Shells);

    /// <summary>A stored number that names nothing reads as the first, which is free.</summary>
    public static int Selected(string key, IReadOnlyList<Ware> wares) => Prefs.GetInt(key) is var stored and >= 0 && stored < wares.Count ? stored : 0;
}

/// <summary>A tank or a shell of the shop.</summary>
/// <param name="Name">What the shop calls it.</param>
/// <param name="Art">Its sprite in the sheet of tanks or of shells.</param>
/// <param name="Strength">A tank's hit points, or a shell's damage.</param>
/// <param name="Price">In gold.</param>
/// <param name="OwnedKey">The preference that is 1 once it is bought; none for what the player starts with.</param>
public sealed record Ware(string Name, string Art, int Strength, int Price = 0, string? OwnedKey = null)
{
    public bool IsOwned => OwnedKey is null || Prefs.GetInt(OwnedKey) == 1;
}
