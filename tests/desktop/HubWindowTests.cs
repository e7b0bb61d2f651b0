/*
 * Clicks through the hub and every game in a real window, at places learnt beforehand from the
 * same app run in TestApp. PlanTrips walks each game there and records the card, the menu scene
 * and the buttons that lead back; the test then replays those clicks and follows the program
 * through its log. A click is only a position, so the window must show the layout that the plan
 * saw.
 */
using Pellivane.Kit;

namespace Pellivane.Desktop.Tests;

/// <summary>The hub in a real window, tried as a new player would.</summary>
public sealed class HubWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>What each game is tuned for, as the log writes it when the game's first scene opens.</summary>
    static readonly Dictionary<Game, string> Presets = new()
    {
        [Game.Jetpack] = "gravity -9.81, step 0.02, sleep 0.5, time scale 1, iterations 8/3, own layers collide",
        [Game.Brawler] = "gravity -40, step 0.005, sleep 0.1, time scale 1, iterations 8/3, own layers collide",
        [Game.Ragdoll] = "gravity -9.81, step 0.02, sleep 0.5, time scale 1, iterations 7/6, own layers pass",
        [Game.Archery] = "gravity -9.81, step 0.02, sleep 0.5, time scale 0.8, iterations 8/3, own layers collide",
        [Game.ObstacleRun] = "gravity -9.81, step 0.02, sleep 0.5, time scale 1, iterations 8/3, own layers collide",
        [Game.Tank] = "gravity -9.81, step 0.001, sleep 0.5, time scale 1, iterations 8/3, own layers collide",
    };

    /// <summary>How long a screen is given to come in before it is clicked.</summary>
    static readonly TimeSpan Settle = TimeSpan.FromSeconds(2);

    /// <summary>
    /// xUnit makes a new instance for each test, so the program starts on an empty folder, as a new
    /// player's would be.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("pellivane-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_new_player_sees_the_hub_turn_upright_and_goes_into_every_game_and_back()
    {
        var trips = PlanTrips();
        using var game = new RunningGame(display, folder).AwaitLog("First picture").AwaitLog("The hub shows its sideways menu");
        var first = Assert.Single(game.LogLines("\"Pellivane\" opens with"));
        var hub = first[first.IndexOf("\"Pellivane\"", StringComparison.Ordinal)..];
        var window = game.Window;

        // The sideways menu was already logged once at the start, so the return is proved by its
        // second line. The banner must be in before the first click, because the cards make room
        // for it.
        display.Do($"windowsize {window} 720 1280");
        game.AwaitLog("The hub shows its upright menu");
        display.Do($"windowsize {window} 1280 720");
        game.AwaitLog("The hub shows its sideways menu", times: 2).AwaitLog("Ads: BannerLoaded");
        Thread.Sleep(TimeSpan.FromSeconds(1.5));

        foreach (var (trip, number) in trips.Select((trip, index) => (trip, index + 1)))
        {
            // Counted before the click, so that an earlier opening of the same scene is not taken
            // for this one.
            var (loading, menu) = (GameInfo.Of(trip.Game).LoadingScene, $"Opening the scene \"{trip.Menu}\"");
            var menus = game.LogCount(menu);
            game.Click(trip.Play);
            game.AwaitLog($"\"{loading}\" opens with {Presets[trip.Game]}.").AwaitLog(menu, times: menus + 1);
            foreach (var step in trip.WayBack)
            {
                Thread.Sleep(Settle);
                game.Click(step);
            }
            // The text includes the hub's own settings, so they must be back as well. The start
            // logged it once, hence 2 after the first trip.
            game.AwaitLog(hub, times: number + 1);
            Thread.Sleep(TimeSpan.FromSeconds(1));
        }

        game.Signal("TERM");
        Assert.Equal(0, game.End().Code);
        Assert.Empty(game.LogLines(" Error "));
    }

    /// <summary>The same trips through the same app on the stepped clock, to learn where each button sits.</summary>
    static List<Trip> PlanTrips()
    {
        using var app = TestApp.Start().Seconds(2.5f);
        List<Trip> trips = [];
        foreach (var info in GameInfo.All)
        {
            // The window is clicked in its own coordinates, while app.Tap below takes the point
            // unconverted.
            var play = Screen.ToWindow(app.PointOn($"Play {info.Title}"));
            app.Enter(info.Game);
            var menu = app.Scene;
            List<Vector2> wayBack = [];
            while (!app.IsOnHub && wayBack.Count < 5)
            {
                // Each pass takes one step back, by a button named Hub or else the first that
                // looks like an exit; five passes are the limit.
                app.Seconds(Settle.Seconds);
                var exit = app.Buttons.FirstOrDefault(button => button.Name == "Hub") ?? app.Buttons.First(TestApp.LooksLikeExit);
                wayBack.Add(Screen.ToWindow(exit.Point));
                app.Tap(exit.Point);
            }
            trips.Add(new(info.Game, play, menu, wayBack));
            app.Until(() => app.IsOnHub).Seconds(0.5f);
        }
        return trips;
    }

    sealed record Trip(Game Game, Vector2 Play, string Menu, List<Vector2> WayBack);
}
