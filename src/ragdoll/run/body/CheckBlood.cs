using System.Globalization;

namespace Yaskurra;

/// <summary>The switch for blood, flashes and broken bones. In a scene without one they are off.</summary>
public sealed class CheckBlood : Component
{
    public static CheckBlood? instance;

    public RemoteSettings remote = RemoteSettings.Offline;
    public bool blood;

    /// <summary>Turns blood off for a version that is under review. Nothing calls it yet.</summary>
    public void HandleRemoteSettings(bool wasUpdatedFromServer, bool settingsChanged, int serverResponse) =>
        blood = remote.IsReachable
            && remote.Get("Blood", false)
            && float.Parse(Version.Parse(App.Version).ToString(2), CultureInfo.InvariantCulture) < remote.Get("IOS_ReviewVersion", 0f);

    protected override void OnStart() => (instance, blood) = (this, true);
}
