/*
 * Counts button presses towards a free character or vehicle and keeps the counts in the
 * preferences, which the static properties read afresh each time. OnEnable picks the kind if none
 * is stored, each press goes through WatchVideoLeft, and Refresh redraws the texts, bar and
 * button. VideoRewards.BeginDay calls BeginDay here.
 */
namespace Yaskurra;

/// <summary>A character or a vehicle for ten presses, of which a day takes five.</summary>
public sealed class SpecialOffer : Component
{
    const int Needed = 10, MostADay = 5;

    static readonly string[] CharacterNames = ["ClowMan", "MafiaMan", "Tavrune", "Dornelle", "RacerMan"];
    static readonly string[] VehicleNames = ["SPORTBIKE", "SPORTCAR", "TRUCK", "Bulldozers"];

    public required Label txtTitleSub, txtContentLeft, txtVideoNum, txtVideoNum1;
    public required Slider progress;
    public required Showpiece imgRWLeft;
    public required Button btnCLaimLeft;

    static int Total => Prefs.GetInt(PrefKeys.SpecialTotal);

    static int Today => Prefs.GetInt(PrefKeys.SpecialToday);

    static bool IsCharacter => Prefs.GetInt(PrefKeys.SpecialKind) == 1;

    static string Kind => IsCharacter ? "Character" : "Vehicle";

    static string Item => Unlocks.FirstLocked(IsCharacter ? CharacterNames : VehicleNames);

    /// <summary>
    /// Only the daily count is cleared until the offer is finished: at 7 of 10 the total and the
    /// kind carry over, while at 10 both go to 0 and the next OnEnable draws a kind again.
    /// </summary>
    public static void BeginDay()
    {
        Prefs.SetInt(PrefKeys.SpecialToday, 0);
        if (Total < Needed) return;
        Prefs.SetInt(PrefKeys.SpecialKind, 0);
        Prefs.SetInt(PrefKeys.SpecialTotal, 0);
    }

    public void WatchVideoLeft()
    {
        Prefs.SetInt(PrefKeys.SpecialTotal, Total + 1);
        Prefs.SetInt(PrefKeys.SpecialToday, Today + 1);
        Prefs.Save();
        // Total already includes this press, and the equality pays on the tenth press alone.
        if (Total == Needed) EffectAddCoin.Unlock(Item, Kind);
        Refresh();
    }

    protected override void OnEnable()
    {
        if (Prefs.GetInt(PrefKeys.SpecialKind) == 0) Prefs.SetInt(PrefKeys.SpecialKind, Dice.Range(1, 3));
        imgRWLeft.Show(Item);
        Refresh();
    }

    void Refresh()
    {
        txtTitleSub.Text = $"FREE SPECIAL {Kind.ToUpperInvariant()}";
        txtContentLeft.Text = $"Watch {Needed} videos total to collect free special {Kind}";
        (txtVideoNum.Text, txtVideoNum1.Text) = ($"{Total}/{Needed}", $"{Today}/{MostADay}");
        progress.Value = (float)Total / Needed;
        btnCLaimLeft.Interactable = Total < Needed && Today < MostADay;
    }
}
