/*
 * Keeps the player's place in the seven-day calendar and pays each day's reward. OnStart compares
 * today with the stored date, moves on if a new day has come, and soon afterwards opens the window
 * if today's reward is untaken. Take and X2Gift both mark the day through MarkTaken before they
 * grant.
 */
namespace Yaskurra;

/// <summary>The week of rewards: each day on which the menu is opened moves it on by one.</summary>
public sealed class DailyManager : Component
{
    public const int Days = 7;

    public required PanelAnimator winDaily;
    public required ButtonGetCoin_Daily[] btnGetCoin;
    public required Button btnX2;

    /// <summary>Today's place in the week, from 1.</summary>
    public int dayCount;

    /// <summary>
    /// Valid only while dayCount is from 1 to 7, which OnStart ensures before anything here uses
    /// it.
    /// </summary>
    ButtonGetCoin_Daily Today => btnGetCoin[dayCount - 1];

    public void Take()
    {
        if (Today.coinGeted) return;
        MarkTaken();
        Today.Grant(times: 1);
        btnX2.Interactable = !Today.IsCharacter;
    }

    public void X2Gift()
    {
        MediationAdsManager.instance?.ShowReward(() =>
        {
            // After a plain take the video adds one more share; before it, the video pays both at
            // once. Either way the total is double.
            var times = Today.coinGeted ? 1 : 2;
            MarkTaken();
            Today.Grant(times);
            btnX2.Interactable = false;
        });
        EventAnalytics.instance?.LogEventParams(KeyEvent.ShowReward, KeyParam.GameRagDoll, "click_ads_x2");
    }

    public void clickBackDaily()
    {
        winDaily.hide();
        BadLogic.pause = false;
    }

    protected override void OnStart()
    {
        var now = Time.LocalNow;
        var (day, month, year) = (Prefs.GetInt(PrefKeys.LastDay), Prefs.GetInt(PrefKeys.LastMonth), Prefs.GetInt(PrefKeys.LastYear));
        var isFirst = StartManager.Instance.firstTimePlayGame;
        // A first visit starts at 0, so that Advance makes it day 1.
        dayCount = isFirst ? 0 : Math.Clamp(Prefs.GetInt(PrefKeys.DayOfCycle), 0, Days);
        if (isFirst || (day, month, year) != (now.Day, now.Month, now.Year))
        {
            Prefs.SetInt(PrefKeys.FreeSpin, 1);
            if (!isFirst) VideoRewards.BeginDay();
        }
        // One larger part is enough: from 31 January to 1 February the day falls but the month
        // rises, and at New Year the year does.
        if (isFirst || now.Day > day || now.Month > month || now.Year > year) Advance(now);
        Prefs.SetInt(PrefKeys.DayOfCycle, dayCount = Math.Max(dayCount, 1));
        Prefs.Save();
        After(0.25f, OpenIfDue, realTime: true);
    }

    void Advance(DateTime now)
    {
        // Day 3 becomes 4, and day 7 wraps to 1. The mark is cleared because the same key serves
        // every week.
        dayCount = dayCount % Days + 1;
        Today.coinGeted = false;
        Prefs.SetInt(PrefKeys.LastDay, now.Day);
        Prefs.SetInt(PrefKeys.LastMonth, now.Month);
        Prefs.SetInt(PrefKeys.LastYear, now.Year);
    }

    void OpenIfDue()
    {
        // Taken already, so the window stays hidden on later visits that day.
        if (Today.coinGeted) return;
        foreach (var button in btnGetCoin) button.Show(dayCount);

        // Until the week's character is won, a reward has to be taken before it can be doubled.
        btnX2.Interactable = dayCount == Days || Unlocks.Has(ButtonGetCoin_Daily.Character);
        StartManager.Instance.OpenByItself(() =>
        {
            winDaily.show();
            (BadLogic.pause, Time.Scale) = (true, 0);
        });
    }

    void MarkTaken()
    {
        // Clears the other days as it marks today, so at most one day is stored as taken.
        foreach (var button in btnGetCoin) button.coinGeted = button == Today;
        Prefs.Save();
        Today.Show(dayCount);
    }
}
