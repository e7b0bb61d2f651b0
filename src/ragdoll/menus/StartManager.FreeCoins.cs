/*
 * Runs the free coin button as a loop: CountDown waits, then lights the button, and ClickGetReward
 * pays and starts CountDown again. The amount and the seconds left live in the preferences, so a
 * wait goes on when the menu is built anew.
 */
namespace Yaskurra;

// The free coins that come every five minutes, a hundred more each time.
public sealed partial class StartManager
{
    const int FreeCoinSeconds = 300, FreeCoinStep = 100;

    public required PushButton btnCountDownReward;
    public required Label txtCoinReward, txtTimeCountDown;

    /// <summary>The button's two faces: while it counts, and once the coins can be claimed.</summary>
    public required Widget number, claim;

    /// <summary>
    /// A missing or zero entry counts as the first step, 100.
    /// </summary>
    static int FreeCoins => Prefs.GetInt(PrefKeys.NextFreeCoins) is var coins and not 0 ? coins : FreeCoinStep;

    public void ClickGetReward()
    {
        // Read before the raise is stored: the first claim pays 100 and leaves 200 for the next.
        var coins = FreeCoins;
        Prefs.SetInt(PrefKeys.NextFreeCoins, coins + FreeCoinStep);
        Prize.Coins(coins).Grant();
        Run(CountDown());
    }

    void StartFreeCoins()
    {
        if (Time.RealNow < 10)
        {
            Prefs.SetInt(PrefKeys.NextFreeCoins, 0);
            Prefs.SetInt(PrefKeys.FreeCoinTime, FreeCoinSeconds);
            Prefs.Save();
        }
        Run(CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        txtCoinReward.Text = $"+{FreeCoins}";
        ShowClaimable(false);
        var time = Prefs.GetInt(PrefKeys.FreeCoinTime, FreeCoinSeconds);
        do
        {
            txtTimeCountDown.Text = time.AsClock();
            yield return Wait.RealSeconds(1);
            // Stored each second, so leaving the menu loses at most the current one. The Max keeps
            // a stored 0 from going negative.
            Prefs.SetInt(PrefKeys.FreeCoinTime, time = Math.Max(time, 1) - 1);
        }
        while (time > 0);

        txtTimeCountDown.Text = "Claim";
        ShowClaimable(true);
        // Refilled now, so that the CountDown started by the claim begins at 300.
        Prefs.SetInt(PrefKeys.FreeCoinTime, FreeCoinSeconds);
        Prefs.Save();
    }

    void ShowClaimable(bool ready) => (btnCountDownReward.Interactable, claim.Visible, number.Visible) = (ready, ready, !ready);
}
