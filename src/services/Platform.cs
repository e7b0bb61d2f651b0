namespace Pellivane.Services;

/// <summary>The services that a phone would supply. Each is the local one unless another has been put in its place.</summary>
public static class Platform
{
    public static IAdService Ads { get => field ??= new LocalAds(); set; }

    public static IAppOpenService AppOpenAds { get => field ??= new LocalAppOpenAds(); set; }

    public static IConsentService Consent { get => field ??= new LocalConsent(); set; }

    public static IAnalyticsService Analytics { get => field ??= new EventFile(); set; }

    public static IAttributionService Attribution { get => field ??= new LocalAttribution(); set; }

    public static IStoreService Store { get => field ??= new LocalStore(); set; }

    public static ILeaderboardService Leaderboard { get => field ??= new LocalLeaderboard(); set; }
}
