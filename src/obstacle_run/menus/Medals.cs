namespace Vorpane;

/// <summary>The three medals, in order from gold to copper.</summary>
public static class Medals
{
    public const int Gold = 0, Silver = 1, Copper = 2, Count = 3;

    public static Sprite Picture(int medal) =>
        medal switch { Gold => Icons.MedalGold, Silver => Icons.MedalSilver, _ => Icons.MedalBronze };

    /// <summary>The time to beat for a medal.</summary>
    public static float Limit(this BounderLevel row, int medal) =>
        medal switch { Gold => row.GoldTime, Silver => row.SilverTime, _ => row.CuTime };

    /// <summary>The medal that a time is good for, leaving the copper limit aside.</summary>
    public static int MedalFor(this BounderLevel row, float time) =>
        time < row.GoldTime ? Gold : time < row.SilverTime ? Silver : Copper;
}
