namespace Quiven;

/// <summary>The base addresses of the publisher's services, ready for a path to be added; empty when not set.</summary>
static class Hosts
{
    public static string Analytics => Base(Settings.AnalyticsHost);

    public static string RemoteConfig => Base(Settings.RemoteConfigHost);

    static string Base(Uri? host) => host?.AbsoluteUri.TrimEnd('/') ?? "";
}
