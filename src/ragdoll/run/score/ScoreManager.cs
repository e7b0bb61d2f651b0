/*
 * Keeps a run's score. SetScore adds damage as it happens; SetScoreALL then turns damage and feats
 * into rows, a total, coins and perhaps a best score, and passes the rows to the end panel and the
 * feats to MissionControl. The total only grows until _resetScore, which therefore has to come
 * between two runs.
 */
using System.Globalization;

namespace Yaskurra;

/// <summary>Adds up a run's damage, and at its end turns that and its feats into a total, coins and perhaps a best score.</summary>
public sealed class ScoreManager : Component
{
    /// <summary>The points for a second in the air, a flip, a broken bone and a broken part.</summary>
    public const float AirValue = 120, FlipValue = 150, BoneValue = 100, VehicleValue = 250;

    const int PointsPerCoin = 100;

    public static ScoreManager Instance = null!;

    public required ScoreEndGame _scoreUI;
    public required Label txtScore, txtBestScore;

    /// <summary>The damage of this run.</summary>
    public int curScore;

    public int bestScore, totalScore, coinEarned;

    public void SetScore(int score)
    {
        txtScore.ShowNumber(curScore += score);
        txtScore.Bump();
    }

    public bool checkScore() => curScore > 0;

    public void _resetScore() => txtScore.ShowNumber(coinEarned = totalScore = curScore = 0);

    public void SetScoreALL(float timeAir, float timeBone, float timeFlip, float timeVehicle)
    {
        var damage = BadLogic.trying ? 0 : curScore;
        totalScore += damage;
        // Each Row also adds its points to totalScore, so the rows must be built before the coins
        // are worked out.
        string[] rows =
        [
            $"{damage}",
            Row(AirValue, (float)Math.Round(timeAir, 2), "SECONDS"),
            Row(FlipValue, timeFlip, "FLIPS"),
            Row(BoneValue, timeBone, "TIMES"),
            Row(VehicleValue, timeVehicle, "TIMES"),
        ];
        // The division drops the remainder before the doubling: 1250 points give 12 coins, or 24
        // doubled, not 25. The doubling is then used up.
        coinEarned = totalScore / PointsPerCoin * (BadLogic.x2 ? 2 : 1);
        BadLogic.x2 = false;
        CoinManager.Earn(coinEarned);
        txtScore.ShowNumber(totalScore);
        if (totalScore > bestScore)
        {
            ShowBest(totalScore);
            // ShowBest has already put the new total in bestScore.
            Prefs.SetInt(PrefKeys.BestScore(BadLogic.nameMap), bestScore);
            Prefs.Save();
        }

        _scoreUI.ShowRows([.. rows, $"{coinEarned}"]);
        MissionControl.Instance.SetCurValue(timeBone, timeFlip, timeAir);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => ShowBest(Prefs.GetInt(PrefKeys.BestScore(BadLogic.nameMap)));

    void ShowBest(int score) => txtBestScore.Text = $"BEST: {bestScore = score}";

    /// <summary>
    /// 2.35 seconds at 120 give "282 (2.35 SECONDS)"; a trial shows and adds 0.
    /// </summary>
    string Row(float value, float amount, string unit)
    {
        if (BadLogic.trying) amount = 0;
        var points = Maths.Round(value * amount);
        totalScore += points;
        return string.Create(CultureInfo.InvariantCulture, $"{points} ({amount} {unit})");
    }
}
