namespace Yaskurra;

/// <summary>A gift of coins that the publisher can push to some players. Nothing feeds it or starts its check yet.</summary>
public sealed class CheckPushReward : Component
{
    const int Any = -1;

    public RemoteSettings remote = RemoteSettings.Offline;

    public bool onOff, Rewarded, checkOk;
    public string Country = "";

    /// <summary>The most maps unlocked, and the most days away, of a player who gets it.</summary>
    public int level, dayLastOpen;

    public int pushNum, Coin;

    public static string? GetCountryByIP() =>
        JsonText.Find(new WebRequest(Settings.GeoUrl).Block(Timeout.InfiniteTimeSpan).Text, "country");

    public static int Checklevel() => Maps.All.Count(map => Unlocks.Has(map.Name));

    /// <summary>The whole days since this was last asked; 0 if that is not known.</summary>
    public static int CheckDayLastOpen()
    {
        var away = Time.LocalNow - StoredDate.Read(PrefKeys.LastOpened);
        StoredDate.WriteToday(PrefKeys.LastOpened);
        return away?.Days ?? 0;
    }

    public void HandleRemoteSettings(bool wasUpdatedFromServer, bool settingsChanged, int serverResponse)
    {
        onOff = false;
        if (!remote.IsReachable) return;
        if (serverResponse != 200 || !wasUpdatedFromServer)
        {
            (pushNum, level, dayLastOpen, Coin, Rewarded) = (-1, -1, -1, -1, true);
            return;
        }
        (onOff, pushNum, Coin) = (remote.Get("OnOffPushReward", false), remote.Get("pushNumber", 0), remote.Get("CoinReward", 0));
        (Country, level, dayLastOpen) = (remote.Get("Country", ""), remote.Get("Level", 0), remote.Get("LastDayOpen", 0));
        Rewarded = Prefs.GetInt(PrefKeys.LastPush) >= pushNum;
        Prefs.SetInt(PrefKeys.LastPush, pushNum);
        Prefs.Save();
    }

    public IEnumerable<Wait> CheckStep()
    {
        yield return Wait.RealSeconds(1);
        Check();
        if (onOff && checkOk && !Rewarded) SetReward();
    }

    public void Check()
    {
        var daysAway = CheckDayLastOpen();
        checkOk = (Country == "-1" || Country == GetCountryByIP())
            && (level == Any || level >= Checklevel())
            && (dayLastOpen == Any || dayLastOpen >= daysAway);
    }

    public void SetReward()
    {
        Rewarded = true;
        StartManager.Instance.SetGiftCoin(Coin);
        StartManager.Instance.PanelGift(true);
    }
}
