namespace Quiven;

/// <summary>How an ad-mediation integration is set up. The keys come from the settings file, never from source.</summary>
public sealed class QuivenMediationSettings
{
    /// <summary>Raised when the values have been edited, for whoever checks them.</summary>
    public static event Action<QuivenMediationSettings>? validateEvent;

    public string? AndroidAppKey { get; init; } = Settings.AdAppKey;
    public string? MobileAdsAppId { get; init; }
    public BannerEdge BannerPosition { get; init; } = BannerEdge.Bottom;
    public bool UseBanner { get; init; }
    public bool UseInterstitial { get; init; }
    public bool UseRewarded { get; init; }
    public bool DebugLog { get; init; }

    public string? MediationSdkKey => Settings.MediationSdkKey;

    public void Validate() => validateEvent?.Invoke(this);
}
