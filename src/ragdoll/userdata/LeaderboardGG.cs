using Pellivane.Services;

namespace Yaskurra;

/// <summary>Signs the player in to the game services, and no more.</summary>
public sealed class LeaderboardGG : Component
{
    public static void LogIn()
    {
        Log.Debug("Log in LBBBBBBBBBBBBB");
        Platform.Leaderboard.Authenticate(success => Log.Debug(success ? "Login Sucess" : "Login failed"));
    }

    protected override void OnStart() => Run(WebRequest.Probe(connected =>
    {
        if (connected) LogIn();
    }));
}
