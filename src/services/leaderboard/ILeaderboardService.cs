namespace Pellivane.Services;

/// <summary>Signs the player in and keeps their high scores.</summary>
public interface ILeaderboardService
{
    /// <summary>The name that scores are listed under.</summary>
    string UserName { get; set; }

    /// <summary>Answers later, with whether the player is signed in.</summary>
    void Authenticate(Action<bool> done);

    /// <summary>Posts a score; <paramref name="done"/> is told later whether it was taken.</summary>
    void ReportScore(long score, string board, Action<bool>? done = null);

    /// <summary>Opens the screen that lists a board, and holds the game until it is closed.</summary>
    void ShowScreen(string board);
}
