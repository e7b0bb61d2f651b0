namespace Pellivane.Services;

/// <summary>Keeps app-open ads rare: none on the day of the first run, and then one in four hours at most.</summary>
static class AppOpenPace
{
    const string FirstDayKey = "Ads.FirstDay";
    const string LastShownKey = "Ads.LastAppOpen";

    static readonly TimeSpan Gap = TimeSpan.FromHours(4);

    public static bool Allows => Today > Prefs.GetInt(FirstDayKey, Today) && Time.UtcNow - LastShown >= Gap;

    static int Today => DateOnly.FromDateTime(Time.LocalNow).DayNumber;

    static DateTime LastShown => DateTime.TryParse(Prefs.GetString(LastShownKey, ""), out var time) ? time : default;

    public static void NoteRun() => Prefs.SetInt(FirstDayKey, Prefs.GetInt(FirstDayKey, Today));

    public static void NoteShown() => Prefs.SetString(LastShownKey, Time.UtcNow.ToString("s"));
}
