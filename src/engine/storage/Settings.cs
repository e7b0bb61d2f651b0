using System.Collections.ObjectModel;

namespace Pellivane.Engine;

/// <summary>The optional settings.json of the data folder. An address that is not set is never called.</summary>
public static class Settings
{
    public static Uri? AnalyticsHost { get; private set; }
    public static Uri? RemoteConfigHost { get; private set; }

    /// <summary>The user-data server, without its fixed port.</summary>
    public static Uri? UserDataHost { get; private set; }

    public static Uri? SwitchesUrl { get; private set; }

    /// <summary>The reachability probe, which passes when this is not set.</summary>
    public static Uri? ProbeUrl { get; private set; }

    /// <summary>The country look-up.</summary>
    public static Uri? GeoUrl { get; private set; }

    public static Uri? StoreUrl { get; private set; }
    public static Uri? MoreGamesUrl { get; private set; }

    /// <summary>The version that the store offers; null if there is no store.</summary>
    public static Version? StoreVersion { get; private set; }

    public static bool ConsentRequired { get; private set; }
    public static AdSettings Ads { get; private set; } = new();

    // The services' keys, which must never be logged.
    public static string? AdAppKey { get; private set; }
    public static string? AppOpenUnitId { get; private set; }
    public static string? MediationSdkKey { get; private set; }

    /// <summary>The attribution service's token for each event, by the event's name.</summary>
    public static IReadOnlyDictionary<string, string> AttributionTokens { get; private set; } =
        ReadOnlyDictionary<string, string>.Empty;

    /// <summary>A line for each thing wrong with the file. It names the key and never quotes the value.</summary>
    public static IReadOnlyList<string> Problems { get; private set; } = [];

    internal static void Load(string path)
    {
        var file = SettingsReader.Open(path);
        AnalyticsHost = file.Address("analyticsHost");
        RemoteConfigHost = file.Address("remoteConfigHost");
        UserDataHost = file.Host("userDataHost");
        SwitchesUrl = file.Address("switchesUrl");
        ProbeUrl = file.Address("probeUrl");
        GeoUrl = file.Address("geoUrl");
        StoreUrl = file.Address("storeUrl");
        MoreGamesUrl = file.Address("moreGamesUrl");
        StoreVersion = file.Version("storeVersion");
        ConsentRequired = file.Flag("consentRequired") ?? false;
        AdAppKey = file.Text("adAppKey");
        AppOpenUnitId = file.Text("appOpenUnitId");
        MediationSdkKey = file.Text("mediationSdkKey");
        AttributionTokens = file.Section("attributionTokens").Texts();

        var ads = file.Section("ads");
        Ads = new(
            ads.Flag("rewarded") ?? true, ads.Flag("interstitial") ?? true,
            ads.Flag("banner") ?? true, ads.Flag("appOpen") ?? true);
        ads.RejectUnread();
        file.RejectUnread();

        Problems = file.Problems;
        foreach (var problem in Problems) Log.Warning(problem);
    }
}
