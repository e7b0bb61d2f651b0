namespace Yaskurra;

/// <summary>The tags that the run's rules go by.</summary>
public static class Tags
{
    /// <summary>What can be landed on.</summary>
    public const string Platform = "PLATFORM";

    /// <summary>The zone at the foot of a map, where a flying body gathers its limbs again.</summary>
    public const string CheckEnd = "CheckEnd";

    /// <summary>An explosive that was spawned, and is destroyed when spent.</summary>
    public const string Bomb = "BOM";
}
