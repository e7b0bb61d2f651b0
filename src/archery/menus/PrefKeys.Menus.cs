namespace Tesmarin;

public static partial class PrefKeys
{
    /// <summary>What the missions measure in the menu.</summary>
    public const string Unlocks = "UnlockSkin", Spins = "LuckyMan", FreeCoins = "GoodMan", FreeBoxes = "RichVip",
        DamageUpgrades = "numberAlive", HealthUpgrades = "numberWeaponUpdate";

    /// <summary>When the menu was last loaded.</summary>
    public const string Hour = "hour", Day = "day", Month = "month", Year = "year";

    /// <summary>When the menu was last left, or its daily missions last drawn.</summary>
    public const string ExitHour = "timeExit", ExitDay = "DayExit", ExitMonth = "MonthExit", ExitYear = "YearExit";

    /// <summary>The choice and the wallet of the older character screen.</summary>
    public const string OlderChoice = "CharacterIndex", OlderCoins = "Coin", OlderGems = "Gems";

    public static string Owned(int character) => Numbered("numberCharacter", character);

    public static string AchievementTier(int row) => $"LevelMission{row + 1}";

    /// <summary>1 while the row's tier waits to be claimed, and 2 once it has been.</summary>
    public static string AchievementState(int row) => Numbered("PickAchit", row);

    /// <summary>2 while the row waits to be claimed, and 3 once it has been.</summary>
    public static string DailyState(int row) => Numbered("numberPic", row);

    /// <summary>Which of its rows a daily slot, counted from 0, shows.</summary>
    public static string DailyPick(int slot) => Numbered("number", slot);

    /// <summary>1 from the slot's claim until the daily box is opened or the missions are drawn again.</summary>
    public static string DailyDone(int slot) => $"random{slot + 1}";
}
