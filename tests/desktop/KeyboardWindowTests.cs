using Pellivane.Kit;

namespace Pellivane.Desktop.Tests;

/// <summary>The whole collection in a real window with the keys alone, as a player without a mouse goes through it.</summary>
public sealed class KeyboardWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>
    /// Each game's way from its card into its first level, where the level's own control shows, and back to the hub, by the
    /// keys that its screens print. The hub's arrows step from the game left last to the next one.
    /// </summary>
    static readonly Trip[] Trips =
    [
        new(Game.Jetpack, [Key.Enter, Key.Enter, Key.Enter, Key.Space], "Pause", [Key.Escape, Key.M, Key.Escape, Key.Escape]),
        new(Game.Brawler, [Key.Right, Key.Enter, Key.Enter], "Attack", [Key.Escape, Key.M, Key.Escape]),
        new(Game.Ragdoll, [Key.Right, Key.Enter, Key.Enter, Key.Escape, Key.Escape, Key.Enter, Key.Enter], "Launch",
            [Key.Escape, Key.M, Key.Escape]),
        new(Game.Archery, [Key.Right, Key.Enter, Key.Enter], "Pierce", [Key.Escape, Key.M, Key.Escape]),
        new(Game.ObstacleRun, [Key.Right, Key.Enter, Key.Enter, Key.Digit1], "Jump", [Key.Escape, Key.M, Key.Escape, Key.Escape]),
        new(Game.Tank, [Key.Right, Key.Enter, Key.Enter, Key.Enter], "Pause", [Key.Escape, Key.M, Key.Escape]),
    ];

    /// <summary>How long a screen is given to come in before the next key.</summary>
    static readonly TimeSpan Settle = TimeSpan.FromSeconds(2.5);

    /// <summary>How long the hub is given between two keys: it offers an app-open ad after 3 seconds, and there is none yet.</summary>
    static readonly TimeSpan Glance = TimeSpan.FromSeconds(0.6);

    readonly string folder = Directory.CreateTempSubdirectory("pellivane-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_player_goes_from_the_hub_into_every_first_level_and_back_with_the_keys_alone()
    {
        var presses = PlanPresses();
        using var game = new RunningGame(display, folder).AwaitLog("First picture").AwaitLog("The hub shows its sideways menu");
        var window = game.Window;
        Thread.Sleep(Glance);
        foreach (var (trip, number) in Trips.Select((trip, index) => (trip, index + 1)))
        {
            foreach (var (index, (key, button, scene)) in presses[trip.Game].Index())
            {
                var clicks = button is null ? 0 : game.LogCount($"Clicked \"{button}\".");
                display.Do($"windowfocus --sync {window} key {XName(key)}");
                if (button is not null) game.AwaitLog($"Clicked \"{button}\".", clicks + 1);
                game.AwaitScene(scene, $"after {key}");
                if (index < presses[trip.Game].Count - 1) Thread.Sleep(key == Key.Right ? Glance : Settle);
            }
            game.AwaitLog("The hub shows its sideways menu", times: number + 1);
            Thread.Sleep(Glance);
        }

        game.Signal("TERM");
        Assert.Equal(0, game.End().Code);
        Assert.Empty(game.LogLines(" Error "));
    }

    /// <summary>
    /// The same trips through the same app on the stepped clock: each lands in its level and comes home, and each key is
    /// learnt with the button that it presses, if any, and the scene that it leads to, so that the window can be seen to press
    /// the same and be waited for.
    /// </summary>
    static Dictionary<Game, List<(Key Key, string? Button, string Scene)>> PlanPresses(Action<TestApp>? atEveryStop = null)
    {
        using var app = TestApp.Start().Seconds(Settle.Seconds);
        Dictionary<Game, List<(Key, string?, string)>> presses = [];
        foreach (var trip in Trips)
        {
            List<(Key, string?, string)> keys = [];
            void Press(Key key)
            {
                var button = app.Buttons.LastOrDefault(button => button.Button.Key == key && button.Button.Interactable);
                app.Hit(key).Until(() => !app.Scene.Contains("Loading", StringComparison.OrdinalIgnoreCase)).Seconds(Settle.Seconds);
                keys.Add((key, button?.Button.Node.Name, app.Scene));
                atEveryStop?.Invoke(app);
            }
            foreach (var key in trip.In) Press(key);
            Assert.True(app.Offers(trip.Control), $"{trip.Game} did not reach its first level: {string.Join(", ", app.Buttons)}");
            foreach (var key in trip.Out) Press(key);
            Assert.True(app.IsOnHub, $"{trip.Game} did not come back to the hub: {string.Join(", ", app.Buttons)}");
            presses[trip.Game] = keys;
        }
        return presses;
    }

    /// <summary>
    /// Esc is pressed by reflex, to pause or to go back, so no button that turns something down may answer it: not on any
    /// screen of the trips, nor on the panels that wait hidden there, such as the question after a death.
    /// </summary>
    [Fact]
    public void No_button_on_the_way_that_says_no_answers_Esc()
    {
        string[] refusals = ["no", "no thanks", "later", "skip", "cancel", "decline"];
        List<string> found = [];
        PlanPresses(app => found.AddRange(World.Nodes.SelectMany(node => node.AllBelow<PushButton>())
            .Where(button => button.Key == Key.Escape)
            .Where(button => refusals.Contains(button.Node.Name.ToLowerInvariant()) || refusals.Contains(button.Text.ToLowerInvariant()))
            .Select(button => $"{app.Scene}: {button.Node}")));
        Assert.Empty(found.Distinct());
    }

    static string XName(Key key) => key switch
    {
        Key.Enter => "Return",
        Key.Escape => "Escape",
        Key.Space => "space",
        Key.Left or Key.Right or Key.Up or Key.Down => $"{key}",
        >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
        _ => $"{key}".ToLowerInvariant(),
    };

    sealed record Trip(Game Game, Key[] In, string Control, Key[] Out);
}
