/*
 * Leads the player from the start of a run to what follows it. OnCreate publishes Instance and
 * clears the run's flags, then OnStart fills the display, draws a map to offer and starts the free
 * coin countdown. OnEndGame settles the boosters, stops time and shows the results, with buttons
 * that depend on BadLogic.trying. From there ClickAgain resets for another run, while ClickToMenu
 * and WatchVideoToTryMap load a scene. State that outlives the scene is kept in BadLogic and
 * Prefs.
 */
using Quiven;

namespace Yaskurra;

/// <summary>The run's display: the countdown, the pause, and all that follows the end of a run.</summary>
public sealed partial class GUIManager : Component
{
    /// <summary>
    /// Finished runs before a locked map is offered, and before the rating panel opens. The first
    /// count starts over each time, the second panel is shown once.
    /// </summary>
    const int RunsToTrial = 3, RunsToRating = 7;

    /// <summary>None in the menu.</summary>
    public static GUIManager? Instance;

    /// <summary>The controls that are there until the launch.</summary>
    public required Widget panelUIGPL;

    public required Label txtCountdown;
    public required Widget goBtnEject, btnPause, pauseManager;
    public required PlayerControlManager ControlManager;
    public required VehicleSelectManager vehicleSelect;
    public required CharacterSelectManager characterSelect;
    public required MissionControl missionControl;
    public required ScoreEndGame scoreEndGame;
    public required FireworkScript fireWork;
    public required WalletPill wallet;
    public required Badge statusVehicle;
    public required Widget PanelGift, PanelTryMap, PanelRate, panelWatchVideo, btnWatchVideo;
    public required Image imgMap;

    /// <summary>The end panel's ways on: the first to the menu stands beside the replay, the second alone.</summary>
    public required Widget btnRePlay, btnTomenu1, btnTomenu2;

    public required PushButton btnBonus;

    /// <summary>What review mode hides.</summary>
    public required Node[] extras;

    /// <summary>A gift was picked up in this run.</summary>
    public bool GetGift;

    /// <summary>
    /// False when every map is unlocked, so that no trial is offered.
    /// </summary>
    bool showTry;

    /// <summary>Where coins fly to.</summary>
    public Widget CoinPlace => wallet.Icon;

    public void _PanelUIGPLStatus(bool status) => panelUIGPL.Visible = status;

    public void _Countdown(string text)
    {
        txtCountdown.Show();
        // The same text may be passed again and again: only a change bumps the label and ticks.
        if (txtCountdown.Text == text) return;
        txtCountdown.Text = text;
        txtCountdown.Bump(0.4f);
        SoundScript.Instance?._PlayTick();
    }

    public void disable_txtCountdown() => txtCountdown.Hide();

    public void showButtonEject() => goBtnEject.Show();

    public void hideButtonEject() => goBtnEject.Hide();

    public void _reset() => ControlManager.click_Reset();

    public void OnClick_Vehicle() => vehicleSelect.ShowVehicleSelect();

    public void OnClick_Character() => characterSelect.ShowCharacterSelect();

    public void HideSelectVehicle()
    {
        vehicleSelect.HideVehicleSelect();
        RefreshVehicleBadge();
    }

    public void HideSelectCharacter() => characterSelect.HideCharacterSelect();

    public void AnimNotEnoughCoin() => wallet.WarnOfShortfall();

    public void showPause()
    {
        pauseManager.Show();
        Hold(true);
    }

    public void hidePause()
    {
        pauseManager.Hide();
        Hold(false);
    }

    /// <summary>Stops the game for a panel, or lets it go on.</summary>
    public static void Hold(bool held) => (BadLogic.pause, Time.Scale) = (held, held ? 0 : 1);

    public void OnEndGame()
    {
        EndBoosters();
        // Time.Scale is 0 from here on, so whatever must still move on the end panel has to wait
        // in real time.
        Hold(true);
        if (GetGift)
        {
            // Cleared at once, so that one gift does not open the panel after the next run too.
            GetGift = false;
            PanelGift.Show();
            QuivenManager.instance?.LogLevel(BadLogic.nameMap, TimeSpan.Zero, 0, KeyParam.GameRagDoll, LevelStatus.Pass);
        }

        scoreEndGame.SHOW();
        missionControl.ShowMissioEndgame();
        fireWork._Play();
        ControlManager._OnEndGame();
        btnPause.Visible = goBtnEject.Visible = false;
        scoreEndGame.SetPointForCurrentLevel();

        // A trial run leaves only the second menu button: no replay, no bonus and no reel.
        btnRePlay.Visible = btnTomenu1.Visible = btnBonus.Visible = btnWatchVideo.Visible = !BadLogic.trying;
        btnBonus.Interactable = true;
        btnTomenu2.Visible = BadLogic.trying;
        if (!BadLogic.trying) CountTowardsTrial();
        // Cleared only after the buttons and CountTowardsTrial have depended on it. A trial run
        // does not count towards the next offer, but it does count towards the rating.
        BadLogic.trying = false;
        CountTowardsRating();
    }

    public void ClickAgain()
    {
        ControlManager.click_Reset();
        missionControl.resetsaukhiHoanthanh();
        missionControl.showMission();
        scoreEndGame.panel.Hide();
        Hold(false);
        // Stops the rockets that have not gone up yet, in case the player is quicker than the five
        // seconds.
        fireWork.resetGO();
        btnPause.Show();
        RefreshVehicleBadge();
    }

    public void ClickToMenu()
    {
        BadLogic.trying = BadLogic.playing = false;
        Scenes.Load(RagdollGame.MenuSceneName);
    }

    /// <summary>
    /// The flag and the map are set before the scene loads. OnCreate does not clear trying, so it
    /// lasts until OnEndGame of the trial run reads it.
    /// </summary>
    public void WatchVideoToTryMap()
    {
        (BadLogic.trying, BadLogic.nameMap) = (true, BadLogic.mapTrying);
        Scenes.Load(RagdollGame.RunSceneName);
        LogReward("click_ads_try_map_popup_done");
    }

    public void ClosePanelTry() => PanelTryMap.Hide();

    /// <summary>
    /// The end panel's bonus, which comes without a video, once a run. Its button stays, spent, so that the row keeps its shape.
    /// </summary>
    public void WatchVideo()
    {
        // Locked before paying, so that a second press earns nothing; OnEndGame unlocks it.
        btnBonus.Interactable = false;
        Reward(200);
        LogReward("click_ads_x2coin_popop_complete_done");
    }

    public void WatchVideoGetRandomCoin()
    {
        const string Place = "click_ads_button_coin_gameplay";
        // The coins, 100 to 250, are paid in the callback and not here, so without an ads manager
        // nothing is paid.
        MediationAdsManager.instance?.ShowReward(() =>
        {
            Reward(Dice.Range(100, 251));
            QuivenManager.instance?.LogAds(1, AdType.Reward, KeyParam.GameRagDoll + Place);
        });
        EventAnalytics.instance?.LogEventParams(KeyEvent.ShowRewardSuccess, KeyParam.GameRagDoll, Place);
    }

    /// <summary>Opens the reel, which then rests until the next run has ended.</summary>
    public void showWatchVideo() => (panelWatchVideo.Visible, btnWatchVideo.Visible) = (true, false);

    /// <summary>Pays coins, with their pop-up.</summary>
    public static void Reward(int coins) => Prize.Coins(coins).Grant();

    protected override void OnCreate()
    {
        Instance = this;
        BadLogic.playing = BadLogic.pause = BadLogic.x2 = false;
        // This can only switch an extra off: one that is already inactive stays so, whatever the
        // mode.
        foreach (var extra in extras) extra.Active &= !BadLogic.fake;
    }

    protected override void OnStart()
    {
        missionControl.showMission();
        After(1, RefreshVehicleBadge, realTime: true);
        DrawMapToTry();
        CheckItems();
        Run(CountDownToFreeCoins());
    }

    static void LogReward(string place)
    {
        QuivenManager.instance?.LogAds(1, AdType.Reward, KeyParam.GameRagDoll + place);
        EventAnalytics.instance?.LogEventParams(KeyEvent.ShowRewardSuccess, KeyParam.GameRagDoll, place);
    }

    static IEnumerable<Wait> CountDownToFreeCoins()
    {
        // The rest is stored after each second, so the next scene goes on from there: 90 becomes
        // 60 after half a minute. Real seconds keep it running through a pause, and at zero the
        // loop ends.
        for (var time = Prefs.GetInt(PrefKeys.FreeCoinTime); time > 0;)
        {
            yield return Wait.RealSeconds(1);
            Prefs.SetInt(PrefKeys.FreeCoinTime, --time);
        }
    }

    void RefreshVehicleBadge() => statusVehicle.ShowCount(vehicleSelect.CheckStatus());

    void DrawMapToTry()
    {
        var locked = Enumerable.Range(0, Maps.All.Length).Where(map => !Maps.IsUnlocked(map)).ToList();
        showTry = locked.Count > 0;
        // Drawn once a scene, so that the picture on offer and the map that WatchVideoToTryMap
        // loads are the same.
        if (showTry) imgMap.Sprite = Maps.All[BadLogic.mapTrying = Dice.Pick(locked)].Picture;
    }

    void CountTowardsTrial()
    {
        // Runs one and two return here; the third sets the count back to zero, even if no map is
        // locked.
        if (++BadLogic.countShowtry < RunsToTrial) return;
        BadLogic.countShowtry = 0;
        // The player may have started again within the 1.5 seconds, and then the panel stays
        // hidden.
        if (showTry) After(1.5f, () => PanelTryMap.Visible = !BadLogic.playing, realTime: true);
    }

    void CountTowardsRating()
    {
        // Runs one to six return here and the seventh opens the panel. After that the stored mark
        // keeps it shut, though the count goes on rising.
        if (++BadLogic.countShowRate < RunsToRating || Prefs.GetInt(PrefKeys.RatePanelShown) != 0) return;
        Prefs.SetInt(PrefKeys.RatePanelShown, 1);
        Prefs.Save();
        PanelRate.Show();
    }
}
