using System.Diagnostics;
using System.Text.Json.Nodes;
using Brastel;
using Pellivane.Kit;
using Pellivane.Shell;
using Yaskurra;

namespace Pellivane.Desktop.Tests;

/// <summary>The real program, killed at random moments while it earns and buys, and started again.</summary>
public sealed class KillTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    const int Gold = 9000;
    const float BannerSeconds = 2.5f;

    /// <summary>How long a change may take to reach the disk, and a little for the click to land.</summary>
    static readonly TimeSpan Lag = TimeSpan.FromSeconds(2.5);

    readonly string folder = Directory.CreateTempSubdirectory("pellivane-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// A click that changes the wallet: its button's name, where a player makes it, and the stored flag that says it was made.
    /// </summary>
    sealed record Deal(string Name, Vector2 Place, string Key, int Gain);

    /// <summary>A trip from the hub's card to a game's menu, and the deals made there in turn.</summary>
    sealed record Trip(Vector2 Card, string Menu, Vector2[] Openers, List<Deal> Deals);

    /// <summary>Where a player clicks to buy every tank and shell, found by doing it in the harness.</summary>
    static Trip Shopping()
    {
        // The banner comes a moment after the hub, and the cards make room for it.
        using var app = TestApp.Start(gold: Gold).Seconds(BannerSeconds);
        var card = Card(app, Game.Tank);
        app.Enter(Game.Tank).Seconds(1);
        var shop = Screen.ToWindow(app.Buttons.Single(button => button.IsCalled("SHOP")).Point);
        app.Click("SHOP").Seconds(0.5f);
        var deals = new List<Deal>();
        var wares = Arsenal.Tanks.Select((ware, index) => (ware, $"Tank {index + 1}"))
            .Concat(Arsenal.Shells.Select((ware, index) => (ware, $"Shell {index + 1}")));
        foreach (var (ware, name) in wares.Where(pair => pair.ware.Price > 0))
        {
            var button = app.Buttons.First(button => button.IsCalled(name));
            deals.Add(new(button.Name, Screen.ToWindow(button.Point), ware.OwnedKey!, -ware.Price));
            app.Tap(button.Point).Seconds(0.4f);
        }
        Assert.Equal(Gold + deals.Sum(deal => deal.Gain), app.Gold);
        return new(card, TankGame.MenuSceneName, [shop], deals);
    }

    /// <summary>Where a new player clicks to take the first day's coins of the ragdoll game's calendar.</summary>
    static Trip Calendar()
    {
        using var app = TestApp.Start(gold: Gold).Seconds(BannerSeconds);
        var card = Card(app, Game.Ragdoll);
        var day = ButtonGetCoin_Daily.TitleOf(1);
        app.Enter(Game.Ragdoll).Await(() => app.Offers(day));
        var place = Screen.ToWindow(app.Buttons.Single(button => button.IsCalled(day)).Point);
        var before = app.Gold;
        app.Click(day).Seconds(0.5f);
        Assert.True(app.Gold > before, "The first day gave nothing");
        return new(card, RagdollGame.MenuSceneName, [], [new(day, place, day, app.Gold - before)]);
    }

    static Vector2 Card(TestApp app, Game game) =>
        Screen.ToWindow(app.Buttons.Single(button => button.IsCalled($"Play {GameInfo.Of(game).Title}")).Point);

    [Fact]
    public void Killed_at_any_moment_while_earning_or_buying_it_starts_again_with_what_was_paid_and_loses_at_most_two_seconds()
    {
        Trip[] trips = [Shopping(), Calendar()];
        var kills = int.TryParse(Environment.GetEnvironmentVariable("PELLIVANE_KILLS"), out var asked) ? asked : 8;
        var dice = new Random(20261229);
        for (var kill = 0; kill < kills; kill++)
        {
            var trip = trips[kill % trips.Length];
            foreach (var file in Directory.EnumerateFileSystemEntries(folder)) DeleteEntry(file);
            File.WriteAllText(Path.Combine(folder, "prefs.json"), $$$"""{"int": {"GoldAmount": {{{Gold}}}}, "float": {}, "string": {}}""");

            var clicked = new List<(Deal Deal, TimeSpan At)>();
            var clock = Stopwatch.StartNew();
            // The first kill of each trip comes after the whole of it, so that every deal is seen to be kept once.
            var moment = kill < trips.Length
                ? TimeSpan.MaxValue
                : TimeSpan.FromSeconds(dice.NextDouble() * (BannerSeconds + 2.5 + 0.6 * trip.Deals.Count + 3));
            using (var program = new RunningGame(display, folder).AwaitLog("First picture").AwaitScene("Pellivane"))
            {
                var steps = new List<Action>
                {
                    () => Thread.Sleep(TimeSpan.FromSeconds(BannerSeconds)),
                    () => program.Click(trip.Card).AwaitScene(trip.Menu),
                    () => Thread.Sleep(1000),
                };
                steps.AddRange(trip.Openers.Select(opener => (Action)(() =>
                {
                    program.Click(opener);
                    Thread.Sleep(500);
                })));
                steps.AddRange(trip.Deals.Select(deal => (Action)(() =>
                {
                    if (Taken(program, deal)) clicked.Add((deal, clock.Elapsed));
                    Thread.Sleep(600);
                })));
                steps.Add(() => Thread.Sleep(3000));
                foreach (var step in steps.TakeWhile(_ => clock.Elapsed < moment)) step();
                program.Signal("KILL");
            }
            var killedAt = clock.Elapsed;
            if (moment == TimeSpan.MaxValue) Assert.Equal(trip.Deals.Count, clicked.Count);

            // So that the next start's first picture is not taken for this one's.
            File.Delete(Path.Combine(folder, "log.txt"));

            using var again = new RunningGame(display, folder).AwaitLog("First picture");
            Assert.Empty(Directory.EnumerateFiles(folder, "*.corrupt", SearchOption.AllDirectories));
            var stored = (JsonObject)JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "prefs.json")))!["int"]!;
            int Stored(string key) => stored[key] is { } value ? (int)value : 0;
            var made = trip.Deals.Where(deal => Stored(deal.Key) == 1).ToList();
            var why = $"killed at {killedAt.TotalSeconds:0.0} s after clicks at " +
                string.Join(", ", clicked.Select(click => $"{click.Deal.Name} {click.At.TotalSeconds:0.0} s"));

            Assert.True(Gold + made.Sum(deal => deal.Gain) == Stored(PellivaneGameManager.Gold), $"The wallet does not match what was done, {why}");
            foreach (var (deal, at) in clicked.Where(click => killedAt - click.At > Lag))
                Assert.True(made.Contains(deal), $"{deal.Name} was lost, {why}");

            var (code, lines) = again.Signal("TERM").End();
            Assert.Equal((0, []), (code, lines));
        }
    }

    /// <summary>
    /// Clicks as a player does, again if the button was not there yet (on a loaded machine a panel may come late), and
    /// says whether the program took the click.
    /// </summary>
    static bool Taken(RunningGame program, Deal deal)
    {
        var log = $"Clicked \"{deal.Name}\".";
        for (var attempt = 0; attempt < 4; attempt++)
        {
            program.Click(deal.Place);
            for (var wait = 0; wait < 10; wait++, Thread.Sleep(50))
                if (program.LogCount(log) > 0) return true;
        }
        return false;
    }

    static void DeleteEntry(string path)
    {
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
        else File.Delete(path);
    }
}
