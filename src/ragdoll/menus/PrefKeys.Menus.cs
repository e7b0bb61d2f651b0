namespace Yaskurra;

// The keys of the menu, its rewards, the shops and the services.
public static partial class PrefKeys
{
    /// <summary>Not 0 when the music is muted.</summary>
    public const string Music = "MUSIC";

    public const string MenuSeen = "FIRSTTIME";
    public const string NextFreeCoins = "CountDownCoin", RandomBonusesLeft = "VideoMainMenuCount";
    public const string UserName = "userName", FreeRenameUsed = "FirstChangeName";
    public const string SharePending = "FB_SHARE";

    /// <summary>The date of the last day that the calendar counted, and its place in the week of rewards.</summary>
    public const string LastDay = "DAYLATE", LastMonth = "MONTHLATE", LastYear = "YEARLATE", DayOfCycle = "DAYCOUNT";

    public const string FreeSpin = "Spin", SpinWait = "TimeCDSpin", SpinWaitStoredAt = "LastTimeSpin";

    public const string VideoPanelShown = "ShowDailyVideo", NextVideoReward = "CurrentVideoDailyRW";
    public const string VideoCharacter = "VideoRW4Gift", VideoVehicle = "VideoRW5Gift";
    public const string VideoBoosterCount = "VideoRW5BoosterNumber", VideoBoosterKind = "VideoRW5BoosterType";
    public const string SpecialKind = "VideoRWLeftType", SpecialTotal = "VideoRWLeftTotal", SpecialToday = "VideoRWLeftToDay";

    public const string SkippedVersion = "skipvs", LastPush = "pushNum", LastOpened = "Lastday";

    /// <summary>1 when the server last asked for normal mode, in spite of its name.</summary>
    public const string NormalMode = "fake";

    /// <summary>Not 0 once review mode is off for good.</summary>
    public const string ReviewPassed = "pass";

    public const string ServerId = "IdServer", LookedUp = "FFirst";

    public static string VideoCoins(int reward) => $"VideoRW{reward}Number";

    public static string VideoClaimed(int reward) => $"VideoRW{reward}";

    public static string VideosNeeded(string item) => item + "_videoNum";

    public static string VideosSeen(string item) => item + "_currentVideoNum";

    public static string MapVideosNeeded(string map) => map + "_videoUnlock";

    public static string MapVideosSeen(string map) => map + "_currentVideoUnlock";

    public static string Avatar(int number) => $"Avatar{number}";
}
