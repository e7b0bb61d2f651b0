namespace Tesmarin;

/// <summary>Draws the daily missions afresh: once at noon, once on a new day, and once if the clock is set back.</summary>
public sealed class Timer : Component
{
    const int Noon = 12;

    /// <summary>Notes the time of leaving, having first made any draw that the new note would hide.</summary>
    public static void SaveExit()
    {
        var now = Time.LocalNow;
        if (IsDrawDue(now)) RandomMission();
        Store(now, PrefKeys.ExitHour, PrefKeys.ExitDay, PrefKeys.ExitMonth, PrefKeys.ExitYear);
    }

    protected override void OnCreate() => Store(Time.LocalNow, PrefKeys.Hour, PrefKeys.Day, PrefKeys.Month, PrefKeys.Year);

    // Every draw moves the note on, which is why no moment draws twice.
    protected override void OnFrame()
    {
        if (IsDrawDue(Time.LocalNow)) SaveExit();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused) SaveExit();
    }

    static bool IsDrawDue(DateTime now)
    {
        var dateExit = (Prefs.GetInt(PrefKeys.ExitDay), Prefs.GetInt(PrefKeys.ExitMonth), Prefs.GetInt(PrefKeys.ExitYear));
        var timeExit = Prefs.GetInt(PrefKeys.ExitHour);
        return dateExit != (now.Day, now.Month, now.Year) || now.Hour < timeExit || (timeExit < Noon && now.Hour >= Noon);
    }

    /// <summary>Picks a row for every slot, and forgets what has been claimed.</summary>
    static void RandomMission()
    {
        for (var slot = 0; slot < DailyRule.SlotCount; slot++)
        {
            Prefs.SetInt(PrefKeys.DailyPick(slot), Dice.Range(0, DailyRule.RowsOf(slot).Count()));
            Prefs.Delete(PrefKeys.DailyDone(slot));
        }
        foreach (var rule in DailyRule.All) Prefs.Delete(rule.ClaimedKey);
    }

    static void Store(DateTime time, string hour, string day, string month, string year)
    {
        Prefs.SetInt(hour, time.Hour);
        Prefs.SetInt(day, time.Day);
        Prefs.SetInt(month, time.Month);
        Prefs.SetInt(year, time.Year);
    }
}
