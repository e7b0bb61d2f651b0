namespace Yaskurra;

/// <summary>The game's keys in the preference store.</summary>
public static partial class PrefKeys
{
    public const string Magnets = "MagnetNum", Flyers = "FlyerNum", Doublers = "X2Num";
    public const string Character = "CurrentChar";
    public const string CoinMirror = "R_COIN";

    /// <summary>Seconds left until the menu's free coins.</summary>
    public const string FreeCoinTime = "time";

    /// <summary>Not 0 when sounds are muted.</summary>
    public const string Sound = "SOUND";

    public const string Liked = "Rate";
    public const string RatePanelShown = "ShowRate";

    /// <summary>Of a map, a vehicle or a character.</summary>
    public static string Unlocked(string name) => name + "unlocked";

    public static string BestScore(int map) => $"{map}BESTSCORE";

    public static string MapPoints(int map) => $"Level{map}";
}
