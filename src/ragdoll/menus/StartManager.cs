/*
 * Holds the menu's widgets and answers its buttons: it shows and hides panels, pauses the crash
 * behind them, and grants bonuses. MenuScene.Build fills the required members, and other classes
 * reach the object through Instance. OnCreate prepares the shared flags and the first visit's
 * preferences, and OnStart then fills the labels and starts the timers. Panels that open unasked
 * go through OpenByItself, which waits its turn, while those the player asks for open at once.
 */
namespace Yaskurra;

/// <summary>The menu: it opens the panels, pays the small bonuses and shows the player's name.</summary>
public sealed partial class StartManager : Component
{
    public const string Guest = "UserGuest";

    const int FixedBonus = 200, RandomBonuses = 10;

    /// <summary>Behind the map list the intro all but stands still.</summary>
    const float MapListTimeScale = 0.002f;

    public static StartManager Instance = null!;

    public required Widget panelMap, panelExit, panelWatchVideo, panelGift, PanelProfile, PanelChangeName, PanelSpin, PanelDailyVideo;
    public required WalletPill coinHUD;
    public required Label txtGiftCoin, txtName;
    public required Image Avatar;

    /// <summary>The count on the button of the random bonus.</summary>
    public required Badge ImgCount;

    /// <summary>
    /// Set in OnCreate and read by DailyManager when it starts, to tell a first visit from a later
    /// one.
    /// </summary>
    public bool firstTimePlayGame;
    public string? linkmoreGame = Settings.MoreGamesUrl?.AbsoluteUri;

    /// <summary>
    /// The coins on offer in the gift panel. SetGiftCoin sets them together with the label, and
    /// GetGift pays them.
    /// </summary>
    int giftcoin;

    public void clickPlay() => (panelMap.Visible, BadLogic.pause, Time.Scale) = (true, true, MapListTimeScale);

    public void clickbackMap() => (panelMap.Visible, BadLogic.pause) = (false, false);

    public void clickExit() => panelExit.Show();

    public void exitNo() => panelExit.Hide();

    public static void exitYes() => App.RequestQuit();

    public void Moregame() => Links.Open(linkmoreGame);

    public void showPanelWatchVideo() => (panelWatchVideo.Visible, BadLogic.pause, Time.Scale) = (true, true, 0);

    public void hidePanelWatchVideo() => (panelWatchVideo.Visible, BadLogic.pause) = (false, false);

    public static void showLB() => LeaderBoardAndroid.Instance?.OnShowLeaderBoard();

    public void ProfileClick() => PanelProfile.Show();

    public void ShowPanelSpin() => PanelSpin.Show();

    public void ShowPanelDailyVideo() => PanelDailyVideo.Show();

    /// <summary>
    /// The coins are granted in the callback that ShowReward is given, not at the click. Without an
    /// ads manager the click does nothing.
    /// </summary>
    public static void WatchVideo() => MediationAdsManager.instance?.ShowReward(Prize.Coins(FixedBonus).Grant);

    public void WatchVideoGetRandomCoin()
    {
        MediationAdsManager.instance?.ShowReward(() =>
        {
            // The count goes down inside the reward callback, so a click alone uses up no bonus.
            // It starts from 10 when nothing is stored.
            Prefs.SetInt(PrefKeys.RandomBonusesLeft, Prefs.GetInt(PrefKeys.RandomBonusesLeft, RandomBonuses) - 1);
            Prize.Coins(Dice.Range(100, 251)).Grant();
            ShowBonusesLeft();
        });
        // Logged at the click, whether or not the reward follows.
        EventAnalytics.instance?.LogEventParams(KeyEvent.ShowReward, KeyParam.GameRagDoll, "OnRewardClick");
    }

    public void SetGiftCoin(int coin) => (giftcoin, txtGiftCoin.Text) = (coin, $"+{coin}");

    public void PanelGift(bool onoff)
    {
        // Opening waits until the menu is clear, so the panel may come up later than the call.
        // Closing is immediate.
        if (onoff) OpenByItself(panelGift.Show);
        else panelGift.Hide();
    }

    /// <summary>
    /// Opens a panel that the player did not ask for once nothing else covers the menu, so that two never stack: the calendar,
    /// a newer version and the video rewards may all want to come up in the first second.
    /// </summary>
    public void OpenByItself(Action open) => Run(WhenClear(open));

    public void GetGift()
    {
        Prize.Coins(giftcoin).Grant();
        // Emptied once paid, so a second call before the next SetGiftCoin has nothing left to pay.
        giftcoin = 0;
        PanelGift(false);
    }

    /// <summary>Shows the stored name, or else takes the leaderboard's, or else asks for one.</summary>
    public void SetNameUser()
    {
        // A stored name wins. With neither a stored name nor a leaderboard one, the label is left
        // blank. A leaderboard name other than Guest is stored, so later calls find it as the
        // player's own. For Guest the name panel is offered only once RealNow is past 20; before
        // that the label is not touched.
        var (name, signedIn) = (Prefs.GetString(PrefKeys.UserName), LeaderBoardAndroid.Instance?.userNameSignedIn);
        if (name != "" || string.IsNullOrEmpty(signedIn)) txtName.Text = name;
        else if (signedIn != Guest)
        {
            Prefs.SetString(PrefKeys.UserName, txtName.Text = signedIn);
            Prefs.Save();
        }
        else if (Time.RealNow > 20)
        {
            txtName.Text = Guest;
            OpenByItself(PanelChangeName.Show);
        }
    }

    public void AnimNotEnoughCoin() => coinHUD.WarnOfShortfall();

    protected override void OnCreate()
    {
        Instance = this;
        BadLogic.pause = BadLogic.magnet = BadLogic.flyer = BadLogic.x2 = false;
        // Read before MenuSeen is written just below, or no visit would ever count as the first.
        firstTimePlayGame = Prefs.GetInt(PrefKeys.MenuSeen) == 0;
        if (!firstTimePlayGame) return;
        Prefs.SetInt(PrefKeys.MenuSeen, 1);
        Prefs.SetInt(PrefKeys.LastDay, Time.LocalNow.Day);
        Prefs.SetInt(PrefKeys.LastMonth, Time.LocalNow.Month);
        Prefs.SetInt(PrefKeys.DayOfCycle, 1);
        StoredDate.WriteToday(PrefKeys.LastOpened);
        CoinManager.UpCoin();
    }

    protected override void OnStart()
    {
        StartFreeCoins();
        ShowBonusesLeft();
        SetNameUser();
        // Real time, because the intro and the open panels slow or stop the game's clock.
        After(3, OfferVideosOnce, realTime: true);
    }

    void ShowBonusesLeft() => ImgCount.ShowCount(Prefs.GetInt(PrefKeys.RandomBonusesLeft, RandomBonuses));

    void OfferVideosOnce()
    {
        // Below 15 the offer is made due again, from 15 to 25 nothing opens, and past 25 the panel
        // opens if it has not been shown. So it waits for a later visit to the menu.
        if (Time.RealNow < 15) Prefs.SetInt(PrefKeys.VideoPanelShown, 0);
        else if (Time.RealNow > 25 && Prefs.GetInt(PrefKeys.VideoPanelShown) == 0)
            OpenByItself(() =>
            {
                ShowPanelDailyVideo();
                // Marked as shown only when the panel really opens. If the menu is left while the
                // offer still waits its turn, it stays due.
                Prefs.SetInt(PrefKeys.VideoPanelShown, 1);
                Prefs.Save();
            });
        Prefs.Save();
    }

    static IEnumerable<Wait> WhenClear(Action open)
    {
        while (World.FindAll<Blocker>().Count > 0) yield return Wait.Frame;
        // Nothing is yielded between the last count and this call, so no other waiting panel can
        // slip in between.
        open();
    }
}
