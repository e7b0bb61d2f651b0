namespace Lumiqo;

/// <summary>What the runner keeps in the preference store.</summary>
public static class PrefKeys
{
    /// <summary>The highest level ever cleared, which the hub shows.</summary>
    public const string LevelReached = "JetPackLevelReached";

    /// <summary>0 while the sound is off.</summary>
    public const string SoundVolumne = "LumiqoVolumne";

    public static string BestStars(int level) => $"{level}";
}
