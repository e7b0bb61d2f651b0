/*
 * Holds the identity of app and device in static properties, which stay empty or zero until
 * OnStart fills them. PlayerParams falls back on DeviceId and FirstLogInDateTime, so OnStart has
 * to run before those are read.
 */
namespace Quiven;

/// <summary>Who the app and the device are. Read once, as the app loads.</summary>
public static class FDeviceInfo
{
    public const string Platform = "android";
    public const string SdkCoreVersion = "2.2.4";

    public static string GameId { get; private set; } = "";
    public static string GameName { get; private set; } = "";
    public static string AppVersion { get; private set; } = "";
    public static string DeviceName { get; private set; } = "";
    public static string DeviceId { get; private set; } = "";
    public static DateTimeOffset FirstLogInDateTime { get; private set; }
    public static long FirstLogInMillis { get; private set; }

    public static void OnStart()
    {
        GameId = App.Id.ToLowerInvariant();
        GameName = App.Name.ToLowerInvariant();
        AppVersion = App.Version.ToLowerInvariant();
        DeviceName = Environment.MachineName.ToLowerInvariant();
        DeviceId = DataFolder.DeviceId;
        // GetOrSet stores the current time only if no readable value is there, so later runs get
        // back the first run's moment.
        FirstLogInDateTime = FData.Instance.GetOrSet(DataKeys.FirstDate, FTime.Now);
        FirstLogInMillis = FData.Instance.GetOrSet(DataKeys.CreateDate, FTime.CurrentTimeMillis());
    }
}
