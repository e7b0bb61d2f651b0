namespace Vorpane;

/// <summary>What the obstacle run keeps in the preferences.</summary>
public static class PrefKeys
{
    /// <summary>The highest level won.</summary>
    public const string LevelReached = "VorpaneLevelReached";

    /// <summary>The running steps and the jumps of all visits.</summary>
    public const string RunMet = "Meter", JumpTime = "JumpTime";

    public const string VorpaneKeySound = "VorpaneKeySound", VorpaneKeyMusic = "VorpaneKeyMusic";

    /// <summary>The coins of a level's last win.</summary>
    public static string Coin(int level) => $"Coin{level}";

    /// <summary>The deaths of a level's last win.</summary>
    public static string Dead(int level) => $"Dead{level}";

    /// <summary>The seconds of a level's last win; 0 if it was never won.</summary>
    public static string Time(int level) => $"Time{level}";

    /// <summary>1 once an achievement is won.</summary>
    public static string Achievement(string name) => $"VorpaneAchievement{name}";

    /// <summary>1 once a level's pass has reached the publisher's log.</summary>
    public static string PassReported(int level) => $"{KeyParam.GameVorpane}{level}";
}
