/*
 * Writes the battle's numbers to their labels and stores two of them as preferences. It keeps no
 * totals: GameManager holds the score and passes it in.
 */
namespace Brastel;

/// <summary>The battle's numbers on screen.</summary>
public sealed class UIManager : Component
{
    public required Label score;
    public required Label hightScore;
    public required Label level;

    /// <summary>The run's score on the panels that end it.</summary>
    public required Label[] scoreLost;

    public void ShowScore(int scores)
    {
        score.ShowNumber(scores);
        // The zero that GameManager shows at the start of a run does not bounce.
        if (scores > 0) score.Node.Punch(0.3f);
    }

    public void ShowHightScore(int hightScores) => hightScore.ShowNumber(hightScores);

    public void ShowScoreLost(int scores)
    {
        foreach (var label in scoreLost) label.ShowNumber(scores);
    }

    public void ShowLevel(int number) => level.Text = $"LEVEL {number}/{TankGame.LevelCount}";

    public static void SaveCoin(int coins) => Prefs.SetInt(PrefKeys.Coins, coins);

    /// <summary>
    /// Overwrites without comparing; EndRun checks first that the score is higher.
    /// </summary>
    public static void SaveHightScore(int hightscores) => Prefs.SetInt(PrefKeys.BestScore, hightscores);
}
