using Pellivane.Kit;
using Pellivane.Shell;

namespace Pellivane.Desktop.Tests;

/// <summary>Every game, entered from the hub and left again by its own controls, in the real window.</summary>
public sealed class RoundTripTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("pellivane-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Where a new player clicks to go into a game and come back, found by playing the same way in the harness.</summary>
    sealed record Trip(Game Game, Vector2 Card, string Menu, List<Vector2> WayHome);

    static List<Trip> Plan()
    {
        // The banner comes a moment after the hub, and the cards make room for it.
        using var app = TestApp.Start().Seconds(2.5f);
        var trips = new List<Trip>();
        foreach (var game in Enum.GetValues<Game>())
        {
            var card = app.Buttons.Single(button => button.IsCalled($"Play {GameInfo.Of(game).Title}"));
            var menu = app.Enter(game).Seconds(2).Scene;
            var taps = new List<Vector2>();
            app.GoHome(taps).Seconds(1);
            trips.Add(new(game, Screen.ToWindow(card.Point), menu, taps));
        }
        return trips;
    }

    [Fact]
    public void Each_game_is_entered_and_left_by_clicks_in_the_window()
    {
        var trips = Plan();
        using var program = new RunningGame(display, folder).AwaitLog("First picture").AwaitScene(BackToBaseGame.GameBase);
        Thread.Sleep(2500);
        foreach (var trip in trips)
        {
            program.Click(trip.Card).AwaitScene(trip.Menu);
            Thread.Sleep(2000);
            foreach (var tap in trip.WayHome)
            {
                program.Click(tap);
                Thread.Sleep(700);
            }
            program.AwaitScene(BackToBaseGame.GameBase, because: $"{trip.Game} by {string.Join(", ", trip.WayHome)}");
            Thread.Sleep(1000);
        }

        var (code, lines) = program.Signal("TERM").End();
        Assert.Equal((0, []), (code, lines));
    }
}
