/*
 * Reports the summed best scores to the platform's leaderboard, once at start after a probe and
 * sign-in, and again whenever the leaderboard is shown.
 */
using Pellivane.Services;

namespace Yaskurra;

/// <summary>Posts the high score, which is the sum of the best scores on the first fifteen maps.</summary>
public sealed class LeaderboardController : Component
{
    public const string LEADERBOARD_HS = "HIGHSCORE";

    const int MapsCounted = 15;

    /// <summary>
    /// Adds as long and caps at the end: two scores of 2,000,000,000 give 2,147,483,647 instead of
    /// overflowing.
    /// </summary>
    public static int SumOfBestScores(int maps) =>
        (int)Math.Min(Enumerable.Range(0, maps).Sum(map => (long)Prefs.GetInt(PrefKeys.BestScore(map))), int.MaxValue);

    public static void showLeaderBoardsUI()
    {
        Platform.Leaderboard.ShowScreen(LEADERBOARD_HS);
        submitBomberHighScore(SumOfBestScores(MapsCounted));
    }

    public static void submitBomberHighScore(int score)
    {
        // The name goes in before the score; an empty one leaves the service's own name.
        if (Prefs.GetString(PrefKeys.UserName) is { Length: > 0 } name) Platform.Leaderboard.UserName = name;
        Platform.Leaderboard.ReportScore(score, LEADERBOARD_HS);
    }

    protected override void OnStart() => Run(WebRequest.Probe(connected =>
    {
        if (connected) Platform.Leaderboard.Authenticate(_ => submitBomberHighScore(SumOfBestScores(MapsCounted)));
    }));
}
