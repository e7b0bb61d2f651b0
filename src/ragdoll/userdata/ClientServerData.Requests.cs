/*
 * Builds the look-up, insert and update requests, which all go through Ask as GETs with their
 * values in the query. A look-up replaces user; an insert is followed by LearnId, which looks the
 * player up to store the Id that later updates send. A request that fails is logged and leaves
 * user as it was.
 */
using Yaskurra;

namespace ConvertJson;

// The three requests. None is tried again: the next pause sends the whole state anyway.
public sealed partial class ClientServerData
{
    const int Port = 8081;

    /// <summary>An answer no longer than this says that there is no such player.</summary>
    const int LongestRefusal = 50;

    WebRequest? lastRequest;

    (string, string?)[] Identity => [("DeviceId", DataFolder.DeviceId), ("AdvertisingId", null), ("FacebookId", FacebookId)];

    (string, string?)[] Record =>
        [("Name", Prefs.GetString(PrefKeys.UserName)), .. Identity, ("Avatar", avatar), ("DataPlayer", DataToJson(GetDataClient()))];

    /// <summary>
    /// A short answer, or a longer one that Converter can't read, clears user.
    /// </summary>
    public IEnumerable<Wait> GetUserFromServer() => Ask("GetUsersByUserName", Identity, jsonData =>
        user = jsonData.Length > LongestRefusal ? Converter.Read<User>(jsonData) : null);

    public IEnumerable<Wait> CreateDataUserToServer() => Ask("InsertUsers", Record, _ =>
    {
        Log.Info("Create complete!");
        Run(LearnId());
    });

    public IEnumerable<Wait> UpdateUserToServer() =>
        Ask("UpdateUsers", [("Id", $"{Prefs.GetInt(PrefKeys.ServerId)}"), .. Record], _ => Log.Info("update ok"));

    IEnumerable<Wait> LearnId()
    {
        yield return Wait.RealSeconds(2);
        yield return Wait.For(GetUserFromServer());
        if (user is null) yield break;
        Prefs.SetInt(PrefKeys.ServerId, user.dataResponse.Id);
        Prefs.Save();
    }

    /// <summary>
    /// The callers gather the values at the call, but the request starts only when the routine is
    /// first stepped.
    /// </summary>
    IEnumerable<Wait> Ask(string operation, (string Key, string? Value)[] values, Action<string> answered)
    {
        // Escaping keeps an & or = inside the player's JSON from splitting the query; a null value
        // is sent as empty.
        var query = string.Join('&', values.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value ?? "")}"));
        // Kept in lastRequest so that OnQuit can wait for it. Without a host the request fails at
        // once.
        var request = lastRequest = new(
            Settings.UserDataHost is { } host ? new($"{host.Scheme}://{host.Host}:{Port}/api/YkUsers/{operation}?{query}") : null);
        yield return request.Done;
        if (request.Text is null) Log.Info($"{operation}: {request.Error}");
        else answered(request.Text);
    }
}
