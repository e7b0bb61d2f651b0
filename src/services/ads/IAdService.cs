namespace Pellivane.Services;

/// <summary>
/// Serves rewarded videos, interstitials and the banner. Every request is answered later, by <see cref="Reported"/>.
/// </summary>
public interface IAdService
{
    /// <summary>Raised on the main thread, never from within a request.</summary>
    event Action<AdEvent> Reported;

    bool IsInterstitialReady { get; }

    bool IsRewardedVideoAvailable { get; }

    /// <summary>Writes to the log what would keep ads from being served.</summary>
    void ValidateIntegration();

    void Start(string? appKey);

    /// <summary>Says whether the player lets the service remember what it has shown them.</summary>
    void SetConsent(bool given);

    void SetPaused(bool paused);

    void LoadInterstitial();

    void ShowInterstitial();

    void LoadRewardedVideo();

    void ShowRewardedVideo();

    void LoadBanner(BannerPosition position);

    void ShowBanner();

    void HideBanner();

    void DestroyBanner();
}
