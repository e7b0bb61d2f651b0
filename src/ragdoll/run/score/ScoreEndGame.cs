/*
 * Shows a finished run's rows and keeps the map's circle. SetPointForCurrentLevel adds to the
 * map's saved points and fills the circle towards its target; once they reach it, ClaimCoinReward
 * pays, sets them back to 0 and empties the circle. Filling and emptying are routines that write
 * the same Fill, so a claim stops the first before it starts the second.
 */
namespace Yaskurra;

/// <summary>The end panel: the score's rows, and the map's circle, which fills over many runs and then pays.</summary>
public sealed class ScoreEndGame : Component
{
    const int LeastDamage = 300, LeastGain = 110;
    const float CircleTick = 1 / 16f, CircleStep = 1 / 32f;

    public required Dialog panel;

    /// <summary>Damage, air time, flips, bones, vehicle parts and coins.</summary>
    public required Label[] TEXTS;

    public required Button Claim;
    public required Label txtRewardPoint, txtTotalRewardPoint, txtRewardCoin, txtAnimCoin;
    public required Image imgCircle;
    public required Widget AnimGetCoin, btnLike;

    /// <summary>The run shown was a trial of a map not yet bought, which scores nothing.</summary>
    public bool trial;

    static MapPlan Map => Maps.All[BadLogic.nameMap];

    /// <summary>
    /// Needs at least as many texts as there are labels, in the same order; ScoreManager sends six.
    /// </summary>
    public void ShowRows(string[] texts)
    {
        for (var i = 0; i < TEXTS.Length; i++) TEXTS[i].Text = texts[i];
    }

    public void SHOW()
    {
        panel.Title.Text = BadLogic.fake ? "CRASH COMPLETED!" : "TUMBLE COMPLETED!";
        trial = BadLogic.trying;
        panel.Show();
    }

    public void SetPointForCurrentLevel()
    {
        var (key, target) = (PrefKeys.MapPoints(BadLogic.nameMap), Map.PointLevel);
        var points = Prefs.GetInt(key);
        if (!BadLogic.trying)
        {
            // The upper bound is exclusive, so a run with enough damage on map 2 gains 110, 113,
            // 116, 119 or 122 points.
            if (ScoreManager.Instance.curScore >= LeastDamage) points += Dice.Range(0, 5) * (BadLogic.nameMap + 1) + LeastGain;
            Prefs.SetInt(key, points);
            Prefs.Save();
        }

        AnimGetCoin.Hide();
        (txtRewardCoin.Text, txtAnimCoin.Text, txtTotalRewardPoint.Text) = ($"{Map.RewardLevel}", $"+{Map.RewardLevel}", $"/{target}");
        Claim.Interactable = points >= target;
        btnLike.Visible = points >= target && Prefs.GetInt(PrefKeys.Liked) <= 0;

        // Points may pass the target, but the count and the circle stop at it. The cast below
        // keeps the fraction: 300 of 400 fills 0.75, where whole numbers would give 0.
        var shown = Math.Min(points, target);
        txtRewardPoint.Node.Tween(0, shown, 1, value => txtRewardPoint.ShowNumber(Maths.Round(value))).InRealTime();
        Run(TurnCircle(0, (float)shown / target));
    }

    /// <summary>Pays the map's coins; a wallet too full to take them whole is filled, and said to be full.</summary>
    public void ClaimCoinReward()
    {
        // Asked before the coins are paid, since paying changes what still fits.
        var fits = PellivaneGameManager.instance.CanTake(goldIn: Map.RewardLevel);
        CoinManager.Earn(Map.RewardLevel);
        Prefs.SetInt(PrefKeys.MapPoints(BadLogic.nameMap), 0);
        Prefs.Save();
        Claim.Interactable = false;
        // Otherwise a count still running would write over the 0.
        txtRewardPoint.Node.KillTweens();
        txtRewardPoint.ShowNumber(0);
        if (!fits) EffectAddCoin.Instance?.ShowFull();
        else
        {
            SoundScript.Instance?.Play(KitSounds.Buy);
            FlyingReward.Send(Icons.Coin, 10, imgCircle, GUIManager.Instance!.CoinPlace);
        }
        StopRoutines();
        Run(EmptyCircle());
    }

    public void Like()
    {
        Prefs.SetInt(PrefKeys.Liked, 1);
        Prefs.Save();
        btnLike.Hide();
    }

    IEnumerable<Wait> EmptyCircle()
    {
        Time.Scale = 1;
        AnimGetCoin.Show();
        yield return Wait.For(TurnCircle(1, 0));
        Time.Scale = 0;
        AnimGetCoin.Hide();
    }

    /// <summary>
    /// Ends because MoveTowards lands on the goal exactly; a whole turn is 32 steps of 1/16 second,
    /// so 2 seconds.
    /// </summary>
    IEnumerable<Wait> TurnCircle(float from, float to)
    {
        for (imgCircle.Fill = from; imgCircle.Fill != to; imgCircle.Fill = Maths.MoveTowards(imgCircle.Fill, to, CircleStep))
            yield return Wait.RealSeconds(CircleTick);
    }
}
