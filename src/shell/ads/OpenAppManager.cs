/*
 * Keeps one app-open ad loaded and chooses when to show it. OnCreate initializes the service,
 * which calls LoadAppOpenAd when it is done; OnStart sets off the delayed showing, and a return to
 * the foreground tries another. When a showing closes or fails, the handlers from ReloadAfter load
 * the next ad.
 */
namespace Pellivane.Shell;

/// <summary>
/// Shows an app-open ad three seconds into its scene, and whenever the player comes back while the ad is still fresh.
/// </summary>
public sealed class OpenAppManager : Component
{
    const string ClosedLine = "App open ad full screen content closed.";
    const string FailedLine = "App open ad failed to open full screen content with error : ";

    public static OpenAppManager? instance;

    IAppOpenAd? appOpenAd;
    DateTime expireTime;

    /// <summary>
    /// An ad loaded at 10:00 local time counts as fresh until just before 14:00.
    /// </summary>
    public bool IsAdAvailable => appOpenAd is not null && Time.LocalNow < expireTime;

    public void LoadAppOpenAd()
    {
        // The old ad is given up before the request, so a showing tried before the answer comes
        // finds none and only logs that.
        appOpenAd?.Destroy();
        appOpenAd = null;
        Log.Info("Loading the app open ad.");
        Platform.AppOpenAds.Load(Settings.AppOpenUnitId, (ad, error) =>
        {
            // A failed load leaves the field null, so IsAdAvailable stays false.
            if (ad is null || error is not null)
            {
                Log.Error($"app open ad failed to load an ad with error : {error}");
                return;
            }
            Log.Info($"App open ad loaded with response : {ad.ResponseInfo}");
            (appOpenAd, expireTime) = (ad, Time.LocalNow.AddHours(4));
            LogEventsOf(ad);
            ReloadAfter(ad);
        });
    }

    public void ShowAppOpenAd()
    {
        // Covers both a missing ad and one that may not show now; the latter stays loaded for a
        // later try.
        if (appOpenAd is not { CanShow: true })
        {
            Log.Error("App open ad is not ready yet.");
            return;
        }
        Log.Info("Showing app open ad.");
        appOpenAd.Show();
    }

    protected override void OnCreate()
    {
        // Subscribed before the service is initialized, and taken back in OnDestroy, since the
        // service would otherwise go on calling a destroyed component.
        Platform.AppOpenAds.AppStateChanged += OnAppStateChanged;
        Platform.AppOpenAds.Initialize(LoadAppOpenAd);
    }

    protected override void OnStart()
    {
        instance ??= this;
        this.StartDelayAction(3, unscaleTime: false, ShowAppOpenAd);
    }

    protected override void OnDestroy() => Platform.AppOpenAds.AppStateChanged -= OnAppStateChanged;

    static void LogEventsOf(IAppOpenAd ad)
    {
        ad.Paid += (value, currency) => Log.Info($"App open ad paid {value} {currency}.");
        ad.ImpressionRecorded += () => Log.Info("App open ad recorded an impression.");
        ad.Clicked += () => Log.Info("App open ad was clicked.");
        ad.Opened += () => Log.Info("App open ad full screen content opened.");
        ad.Closed += () => Log.Info(ClosedLine);
        ad.Failed += error => Log.Error(FailedLine + error);
    }

    /// <summary>
    /// An ad is good for one showing, so its end, by closing or by failure, is the moment to
    /// replace it; LoadAppOpenAd also destroys the used one.
    /// </summary>
    void ReloadAfter(IAppOpenAd ad)
    {
        ad.Closed += () =>
        {
            Log.Info(ClosedLine);
            LoadAppOpenAd();
        };
        ad.Failed += error =>
        {
            Log.Error(FailedLine + error);
            LoadAppOpenAd();
        };
    }

    void OnAppStateChanged(AppState state)
    {
        Log.Info($"App State changed to : {state}");
        if (state == AppState.Foreground && IsAdAvailable) ShowAppOpenAd();
    }
}
