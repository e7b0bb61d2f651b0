using Yaskurra;

namespace ConvertJson;

/// <summary>
/// Sends the player's progress to the user-data server whenever the app pauses, resumes or ends, until the hub is opened again.
/// </summary>
public sealed partial class ClientServerData : Component
{
    public static ClientServerData? Instance;

    /// <summary>The offer to restore the server's copy.</summary>
    public Widget? PanelGetData;

    /// <summary>Nothing sets these yet; with a social id the player is inserted rather than updated.</summary>
    public string? FacebookId, avatar;

    /// <summary>The record that was last looked up.</summary>
    public User? user;

    static IEnumerable<string> MapNames => Maps.All.Select(map => map.Name);

    static IEnumerable<string> VehicleNames => VehiclePlans.All.Select(plan => plan.Name);

    static IEnumerable<string> CharacterNames => Characters.All.Select(skin => skin.skinName);

    public static Data GetDataClient() => new(
        CoinManager.coin, Prefs.GetInt(PrefKeys.Magnets), Prefs.GetInt(PrefKeys.Flyers), Prefs.GetInt(PrefKeys.Doublers),
        Owned(MapNames), Owned(VehicleNames), Owned(CharacterNames));

    public static string DataToJson(Data data) => Converter.Write(data);

    public static Data? JsonToData(string? json) => Converter.Read<Data>(json);

    public void SendUpdateToServer() => Run(string.IsNullOrEmpty(FacebookId) ? UpdateUserToServer() : CreateDataUserToServer());

    public void SyncDataFromServer()
    {
        NoGetData();
        if (JsonToData(user?.dataResponse.DataPlayer) is not { coin: >= 0, magnet: >= 0, vane: >= 0, x2: >= 0 } data)
        {
            Toast.Show("The server's copy could not be read.");
            return;
        }
        Prefs.SetInt(PrefKeys.Magnets, data.magnet);
        Prefs.SetInt(PrefKeys.Flyers, data.vane);
        Prefs.SetInt(PrefKeys.Doublers, data.x2);
        string[] names = [.. MapNames.Intersect(data.levels), .. VehicleNames.Intersect(data.vehicles), .. CharacterNames.Intersect(data.characters)];
        foreach (var name in names) Unlocks.Grant(name);
        CoinManager.coin = data.coin;
        CoinManager.UpCoin();
        World.Find<SelectMapManager>()?.SetSttMap();
    }

    public void NoGetData()
    {
        if (PanelGetData.IsAlive()) PanelGetData.Hide();
    }

    /// <summary>The start-up look-up, which offers a returning player their progress. Nothing starts it yet.</summary>
    public IEnumerable<Wait> DelayStart()
    {
        yield return Wait.RealSeconds(1);
        yield return Wait.For(GetUserFromServer());
        yield return Wait.RealSeconds(0.5f);
        if (user is null) Run(CreateDataUserToServer());
        else if (Prefs.Has(PrefKeys.LookedUp)) Run(UpdateUserToServer());
        else
        {
            Prefs.SetInt(PrefKeys.LookedUp, 1);
            if (user.dataResponse.DeviceId != DataFolder.DeviceId) Run(CreateDataUserToServer());
            else if (PanelGetData.IsAlive()) StartManager.Instance.OpenByItself(PanelGetData.Show);
        }
        Prefs.Save();
    }

    protected override void OnCreate()
    {
        Instance = this;
        Node.KeepAcrossScenes();
        Scenes.Changed.Listen(this, change =>
        {
            if (change.To.Index == 0) Node.Destroy();
        });
        Log.Debug("calllllllmeee");
    }

    protected override void OnPause(bool paused) => SendUpdateToServer();

    // The process is about to end, and would take the request with it.
    protected override void OnQuit()
    {
        SendUpdateToServer();
        lastRequest?.Block(TimeSpan.FromSeconds(1));
    }

    static List<string> Owned(IEnumerable<string> names) => [.. names.Where(name => Prefs.GetInt(PrefKeys.Unlocked(name)) == 1)];
}
