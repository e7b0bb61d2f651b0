/*
 * Answers ad requests with cards and a banner for the collection's own games, picked by
 * AdRotation. Rewarded videos are available once Start has run, while an interstitial goes through
 * a cycle of load, wait, show and close that two flags and a time keep track of. The banner is
 * hidden when loaded and needs ShowBanner to appear. Outcomes pass through Report, which posts
 * them to ServiceLoop, so a caller such as MediationAdsManager hears of them after its request has
 * returned, and then asks for the next ad.
 */
using static Pellivane.Services.AdEventKind;

namespace Pellivane.Services;

/// <summary>An ad service whose ads show off the collection's own games.</summary>
sealed class LocalAds : IAdService
{
    /// <summary>
    /// Games ask for an interstitial at every turn, so one is ready only this long after the start or the last one.
    /// </summary>
    const float SecondsBetweenInterstitials = 5 * 60;

    /// <summary>Requests that come within this time of each other are one load.</summary>
    const float FetchSeconds = 0.2f;

    static readonly AdReward Reward = new(1, "Reward");

    bool started;
    bool paused;
    bool loadingInterstitial;
    bool interstitialLoaded;
    /// <summary>
    /// Earliest real time at which a load may finish: 300 seconds after construction, infinity
    /// while an interstitial is open, and 300 seconds after it closes.
    /// </summary>
    float nextInterstitial = Time.RealNow + SecondsBetweenInterstitials;
    Banner? banner;

    public event Action<AdEvent>? Reported;

    public bool IsInterstitialReady => interstitialLoaded;

    public bool IsRewardedVideoAvailable => started && Settings.Ads.Rewarded;

    bool IsScreenTaken => paused || World.IsHeld;

    public void ValidateIntegration()
    {
        if (Settings.Ads is not { Rewarded: true, Interstitial: true, Banner: true })
            Log.Info($"Some ads are off: {Settings.Ads}");
    }

    /// <summary>The ads are our own, so any key will do, or none.</summary>
    public void Start(string? appKey)
    {
        started = true;
        Report(new(StartComplete));
        LoadRewardedVideo();
    }

    public void SetConsent(bool given) => AdRotation.MayRemember = given;

    public void SetPaused(bool paused) => this.paused = paused;

    public void LoadInterstitial()
    {
        // The loading flag stays set through the whole wait, so repeated requests neither start a
        // second routine nor get a report of their own.
        if (loadingInterstitial || interstitialLoaded) return;
        loadingInterstitial = true;
        ServiceLoop.Instance.Run(FetchInterstitial());
    }

    public void ShowInterstitial()
    {
        // A taken screen fails the showing before the loaded flag is cleared, so the same
        // interstitial can be shown later.
        var error = !interstitialLoaded ? AdError.NotReady : IsScreenTaken ? AdError.ScreenTaken : null;
        if (error is not null)
        {
            Report(new(InterstitialShowFailed, Error: error));
            return;
        }

        interstitialLoaded = false;
        // Holds back a load requested while the card is open; if the card closes at 1000 seconds,
        // that load can finish from 1300.
        nextInterstitial = float.PositiveInfinity;
        AdCard.Open(AdRotation.Next(), clicked: () => Report(new(InterstitialClicked)), closed: () =>
        {
            nextInterstitial = Time.RealNow + SecondsBetweenInterstitials;
            Report(new(InterstitialClosed));
        });
        Report(new(InterstitialOpened));
        Report(new(InterstitialShown));
        ReportImpression("interstitial");
    }

    /// <summary>
    /// The available report carries an AdInfo because MediationAdsManager answers one without it by
    /// loading again, which would go round in circles.
    /// </summary>
    public void LoadRewardedVideo() =>
        Report(IsRewardedVideoAvailable ? new(RewardedVideoAvailable, Describe("rewarded")) : new(RewardedVideoUnavailable));

    public void ShowRewardedVideo()
    {
        var error = !IsRewardedVideoAvailable ? AdError.NotReady : IsScreenTaken ? AdError.ScreenTaken : null;
        if (error is not null)
        {
            Report(new(RewardedVideoShowFailed, Error: error));
            return;
        }

        AdCard.OpenRewarded(AdRotation.Next(), () => Report(new(RewardedVideoClicked, Reward: Reward)), closed: watched =>
        {
            // The reward is reported before the close, since MediationAdsManager decides at the
            // close, by whether a reward came, if the failure callback runs.
            if (watched)
            {
                Report(new(RewardedVideoEnded));
                Report(new(RewardedVideoRewarded, Reward: Reward));
            }
            Report(new(RewardedVideoClosed));
        });
        Report(new(RewardedVideoOpened));
        Report(new(RewardedVideoStarted));
        ReportImpression("rewarded");
    }

    public void LoadBanner(BannerPosition position)
    {
        DestroyBanner();
        if (Settings.Ads.Banner) banner = Banner.Create(position, OpenFromBanner);
        Report(banner is null ? new(BannerLoadFailed, Error: AdError.SwitchedOff) : new(BannerLoaded));
    }

    public void ShowBanner()
    {
        // Stops when there is no banner or it is already visible, so an impression is reported
        // only on a change from hidden to shown.
        if (banner is not { Node.Active: false }) return;
        banner.Node.Active = true;
        ReportImpression("banner");
    }

    public void HideBanner() => banner?.Node.Active = false;

    public void DestroyBanner()
    {
        HideBanner();
        banner?.Node.Destroy();
        banner = null;
    }

    static AdInfo Describe(string format) => new(App.Name, $"house_{format}", format);

    IEnumerable<Wait> FetchInterstitial()
    {
        yield return Wait.RealSeconds(FetchSeconds);
        // Switching interstitials off ends the wait early, and the load is then reported as
        // failed.
        yield return Wait.Until(() => !Settings.Ads.Interstitial || Time.RealNow >= nextInterstitial);
        (loadingInterstitial, interstitialLoaded) = (false, Settings.Ads.Interstitial);
        Report(interstitialLoaded ? new(InterstitialReady) : new(InterstitialLoadFailed, Error: AdError.SwitchedOff));
    }

    void OpenFromBanner(GameInfo game)
    {
        AdCard.Open(game, clicked: null, closed: () => Report(new(BannerScreenDismissed)));
        Report(new(BannerClicked));
        Report(new(BannerScreenPresented));
    }

    void ReportImpression(string format) => Report(new(ImpressionDataReady, Describe(format)));

    /// <summary>
    /// Reported is read when the posted action runs, so a listener added just after Start still
    /// gets StartComplete.
    /// </summary>
    void Report(AdEvent report) => ServiceLoop.Post(() => Reported?.Invoke(report));
}
