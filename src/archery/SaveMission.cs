namespace Tesmarin;

/// <summary>Stores the progress that the missions measure.</summary>
public static class SaveMission
{
    public static void SaveReachLevel(int level) => Prefs.SetInt(PrefKeys.ReachLevel, level);

    /// <summary>Adds one to a stored counter.</summary>
    public static void Count(string key) => Prefs.SetInt(key, Prefs.GetInt(key) + 1);
}
