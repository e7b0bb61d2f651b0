namespace Pellivane.Shell;

/// <summary>The games' way to ads: it keeps them loaded, shows them on request and tells the caller how each one ended.</summary>
public sealed class MediationAdsManager : PersistentManager<MediationAdsManager>
{
    /// <summary>Where the first banner goes.</summary>
    public BannerPosition bot = BannerPosition.BOTTOM;

    Action? rwcpl;
    Action? rwfail;
    Action? intcpl;
    bool isInit;
    bool isReward;
    int retryAttemptInter;
    Routine? retry;

    static IAdService Ads => Platform.Ads;

    /// <summary>
    /// Shows a rewarded video. The first callback runs if it is watched; the second if it is cut short or cannot be shown.
    /// </summary>
    public void ShowReward(Action? _rwcl, Action? _rwfail = null)
    {
        (rwcpl, rwfail) = (_rwcl, _rwfail);
        if (Ads.IsRewardedVideoAvailable)
        {
            isReward = false;
            Ads.ShowRewardedVideo();
        }
        else
        {
            _rwfail?.Invoke();
            Ads.LoadRewardedVideo();
        }
    }

    /// <summary>
    /// Shows an interstitial. The first callback runs when it closes, or at once if none is ready; the second never does.
    /// </summary>
    public void ShowInters(Action? _intcpl, Action? _intfail = null)
    {
        intcpl = _intcpl;
        if (Ads.IsInterstitialReady)
        {
            Ads.ShowInterstitial();
        }
        else
        {
            LoadInterstitial();
            _intcpl?.Invoke();
        }
    }

    public void LoadInterstitial() => Ads.LoadInterstitial();

    public void LoadBanner(BannerPosition position) => Ads.LoadBanner(position);

    public void ShowBanner() => Ads.ShowBanner();

    public void HideBanner() => Ads.HideBanner();

    public void DestroyBanner() => Ads.DestroyBanner();

    public void Init()
    {
        if (isInit) return;
        Ads.ValidateIntegration();
        Ads.Start(Settings.AdAppKey);
        Ads.Reported += Handle;
        LoadInterstitial();
    }

    protected override void OnRegistered()
    {
        QuivenUMP.ShowConsentForm(Ads.SetConsent);
        Init();
    }

    protected override void OnPause(bool paused)
    {
        Log.Info($"Ads: paused = {paused}");
        Ads.SetPaused(paused);
    }

    /// <summary>Clears a callback before running it, since it may well ask for the next ad.</summary>
    static void RunOnce(ref Action? stored)
    {
        (var callback, stored) = (stored, null);
        callback?.Invoke();
    }

    static void LogImpression(AdInfo ad) => Platform.Analytics.LogEvent(
        "ad_impression",
        ("ad_platform", "mediation"),
        ("ad_source", ad.Network),
        ("ad_unit_name", ad.Unit),
        ("ad_format", ad.InstanceName),
        ("currency", "USD"),
        ("value", ad.Revenue ?? 0));

    void Handle(AdEvent report)
    {
        Log.Info($"Ads: {report}");
        var attribution = AttributionManager.instance;
        switch (report.Kind)
        {
            case AdEventKind.StartComplete:
                isInit = true;
                LoadInterstitial();
                LoadBanner(bot);
                this.StartDelayAction(1, unscaleTime: true, ShowBanner);
                break;
            case AdEventKind.InterstitialReady:
                retryAttemptInter = 0;
                break;
            case AdEventKind.InterstitialLoadFailed:
                retry?.Stop();
                retry = After(1 << Math.Min(6, ++retryAttemptInter), LoadInterstitial);
                break;
            case AdEventKind.InterstitialOpened:
                attribution?.AD_PostEvent_inters_show();
                break;
            case AdEventKind.InterstitialShown:
                attribution?.AD_PostEvent_inters_displayed();
                break;
            case AdEventKind.InterstitialShowFailed:
                LoadInterstitial();
                break;
            case AdEventKind.InterstitialClosed:
                RunOnce(ref intcpl);
                LoadInterstitial();
                break;
            case AdEventKind.RewardedVideoOpened:
                attribution?.AD_PostEvent_rewarded_show();
                break;
            case AdEventKind.RewardedVideoRewarded:
                isReward = true;
                RunOnce(ref rwcpl);
                attribution?.AD_PostEvent_rewarded_displayed();
                break;
            case AdEventKind.RewardedVideoClosed or AdEventKind.RewardedVideoShowFailed:
                if (isReward) rwfail = null;
                else RunOnce(ref rwfail);
                Ads.LoadRewardedVideo();
                break;
            case AdEventKind.RewardedVideoAvailable when report.Ad is null:
                Ads.LoadRewardedVideo();
                break;
            case AdEventKind.ImpressionDataReady when report.Ad is { } ad:
                LogImpression(ad);
                break;
        }
    }
}
