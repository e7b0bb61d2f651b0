namespace Obrindel;

/// <summary>The keys of the brawler's stored preferences.</summary>
public static class KeySave
{
    public const string FirstPlay = "FirstPlay";
    public const string Craft_CurrentLevel = "Craft_CurrentLevel";
    public const string CurrentLevelUnlocked = "CurrentLevelUnlocked";
    public const string MusicVolume = "MusicVolume";
    public const string SoundVolume = "SoundVolume";
    public const string PlayerLevel = "PlayerLevel";
    public const string CurrentSkin = "CurrentSkin";
    public const string SkinsOwn = "SkinsOwn";

    /// <summary>0 not answered, 1 rated, 2 declined.</summary>
    public const string RateStatus = "RateStatus";

    /// <summary>How many offers of double coins have been closed.</summary>
    public const string RateShowNum = "RateShowNum";
}
