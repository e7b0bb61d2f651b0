/*
 * Keeps a day's rewards in the preferences, where a coin or booster count of 0 means not drawn
 * yet. BeginDay resets them, Draw fills in what is missing, and GrantNext pays the current reward
 * and moves on to the next. The character and the vehicle are picked by Chosen when first read.
 */
namespace Yaskurra;

/// <summary>Today's five video rewards, numbered from 1, as they are drawn and kept in the preferences.</summary>
public static class VideoRewards
{
    public const int Count = 5, WithCharacter = 4, WithVehicle = 5;

    /// <summary>The coins that each may pay, the most first.</summary>
    static readonly int[][] Purses = [[350, 300], [450, 400], [650, 600, 550], [150, 100, 50], [350, 250, 200]];

    static readonly string[] CharacterNames = ["Ombrax", "Tellisk", "Morvath", "Zathe", "PixelMan", "FatMan"];
    static readonly string[] VehicleNames = ["BED", "SKATE", "JEEP", "BIKE"];
    static readonly string[] BoosterNames = ["Magnet", "Fly", "X2"];

    /// <summary>The one to claim next; above <see cref="Count"/> when all are claimed.</summary>
    public static int currentVideo => Math.Max(Prefs.GetInt(PrefKeys.NextVideoReward), 1);

    /// <summary>Chosen when it is first asked for, as is <see cref="Vehicle"/>.</summary>
    public static string Character => Chosen(PrefKeys.VideoCharacter, CharacterNames);

    public static string Vehicle => Chosen(PrefKeys.VideoVehicle, VehicleNames);

    /// <summary>
    /// "Magnet" and any unknown name both fall to the last case.
    /// </summary>
    public static Prize Boosters => new(
        Prefs.GetString(PrefKeys.VideoBoosterKind) switch { "Fly" => GiftType.vane, "X2" => GiftType.x2, _ => GiftType.magnet },
        Prefs.GetInt(PrefKeys.VideoBoosterCount));

    public static int Coins(int reward) => Prefs.GetInt(PrefKeys.VideoCoins(reward));

    public static bool IsClaimed(int reward) => Prefs.GetInt(PrefKeys.VideoClaimed(reward)) == 1;

    /// <summary>Draws whatever has not been drawn today.</summary>
    public static void Draw()
    {
        // Amounts already drawn are kept, so calling this again on the same day changes no reward.
        for (var reward = 1; reward <= Count; reward++)
            if (Coins(reward) == 0) Prefs.SetInt(PrefKeys.VideoCoins(reward), Roll(Purses[reward - 1]));
        if (Boosters.number == 0)
        {
            Prefs.SetInt(PrefKeys.VideoBoosterCount, Dice.Range(1, 4));
            Prefs.SetString(PrefKeys.VideoBoosterKind, Dice.Pick(BoosterNames));
        }
        Prefs.SetInt(PrefKeys.NextVideoReward, currentVideo);
        Prefs.Save();
    }

    public static void GrantNext()
    {
        // Held in a local because currentVideo moves on once the next number is stored. It must be
        // at most Count here: reward 4 adds a character to its coins, and 5 a vehicle and
        // boosters.
        var reward = currentVideo;
        Prefs.SetInt(PrefKeys.VideoClaimed(reward), 1);
        Prefs.SetInt(PrefKeys.NextVideoReward, reward + 1);
        Prize.Coins(Coins(reward)).Grant();
        if (reward == WithCharacter) EffectAddCoin.Unlock(Character, "Character");
        if (reward != WithVehicle) return;
        EffectAddCoin.Unlock(Vehicle, "Vehicle");
        Boosters.Grant();
    }

    public static void BeginDay()
    {
        for (var reward = 1; reward <= Count; reward++)
        {
            Prefs.SetInt(PrefKeys.VideoCoins(reward), 0);
            Prefs.SetInt(PrefKeys.VideoClaimed(reward), 0);
        }
        Prefs.SetString(PrefKeys.VideoCharacter, "");
        Prefs.SetString(PrefKeys.VideoVehicle, "");
        Prefs.SetInt(PrefKeys.VideoBoosterCount, 0);
        Prefs.SetInt(PrefKeys.NextVideoReward, 1);
        SpecialOffer.BeginDay();
    }

    /// <summary>
    /// Of three amounts the first comes up with 34%, the second with 0.66 × 0.67, about 44%, and
    /// the third with the remaining 22%: for reward 3 these are 650, 600 and 550.
    /// </summary>
    static int Roll(int[] purse) => purse.Length == 2 ? Dice.Pick(purse) : purse[Dice.Chance(0.34f) ? 0 : Dice.Chance(0.67f) ? 1 : 2];

    static string Chosen(string key, string[] names)
    {
        // A stored name from the list stays even once it is unlocked, so a claimed reward still
        // goes by what it gave.
        if (!names.Contains(Prefs.GetString(key))) Prefs.SetString(key, Unlocks.FirstLocked(names));
        return Prefs.GetString(key);
    }
}
