namespace Yaskurra;

/// <summary>The values of a remote-settings service. The game has none connected, so nothing supplies them yet.</summary>
public sealed record RemoteSettings(bool IsReachable, IReadOnlyDictionary<string, object> Values)
{
    public static RemoteSettings Offline => new(false, new Dictionary<string, object>());

    public T Get<T>(string key, T otherwise) => Values.GetValueOrDefault(key) is T value ? value : otherwise;
}
