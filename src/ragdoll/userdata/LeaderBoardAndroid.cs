/*
 * Signs in once a probe finds the network, then stores the account's name, or the guest's, before
 * telling the menu to set it. A successful sign-in also totals the scores, as does opening the
 * leaderboard.
 */
using Pellivane.Services;

namespace Yaskurra;

/// <summary>Signs the player in, and lends the menu the account's name.</summary>
public sealed class LeaderBoardAndroid : Component
{
    const int MapsCounted = 38;

    public static LeaderBoardAndroid? Instance;

    /// <summary>Empty until the sign-in has been answered.</summary>
    public string userNameSignedIn = "";

    public int totalScore;

    public void LogIn() => Platform.Leaderboard.Authenticate(success =>
    {
        // The answer can come after this component is gone, and is then dropped.
        if (IsDestroyed) return;
        userNameSignedIn = success ? Platform.Leaderboard.UserName : StartManager.Guest;
        Log.Info(success ? "Login Sucess" : "Login failed");
        if (success) OnAddScoreToLeaderBorad();
        StartManager.Instance.SetNameUser();
    });

    public void OnShowLeaderBoard()
    {
        Log.Info("Show lb");
        OnAddScoreToLeaderBorad();
        LeaderboardController.showLeaderBoardsUI();
    }

    /// <summary>
    /// Posts nothing: it only recounts totalScore over maps 0 to 37.
    /// </summary>
    public void OnAddScoreToLeaderBorad() => totalScore = LeaderboardController.SumOfBestScores(MapsCounted);

    protected override void OnStart()
    {
        Instance = this;
        Run(WebRequest.Probe(connected =>
        {
            if (connected) LogIn();
        }));
    }
}
