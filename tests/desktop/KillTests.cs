using System.Diagnostics;
using System.Text.Json.Nodes;
using Brastel;
using Pellivane.Kit;
using Pellivane.Shell;

namespace Pellivane.Desktop.Tests;

/// <summary>The real program, killed at random moments while it buys, and started again.</summary>
public sealed class KillTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    const int Gold = 9000;
    const float BannerSeconds = 2.5f;

    /// <summary>How long a change may take to reach the disk, and a little for the click to land.</summary>
    static readonly TimeSpan Lag = TimeSpan.FromSeconds(2.5);

    readonly string folder = Directory.CreateTempSubdirectory("pellivane-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Where a player clicks to buy every tank and shell, found by doing it in the harness.</summary>
    sealed record Purchase(Ware Ware, Vector2 Place);

    static (Vector2 Card, Vector2 Shop, List<Purchase> Purchases) Plan()
    {
        // The banner comes a moment after the hub, and the cards make room for it.
        using var app = TestApp.Start(gold: Gold).Seconds(BannerSeconds);
        var card = Screen.ToWindow(app.Buttons.Single(button => button.IsCalled($"Play {GameInfo.Of(Game.Tank).Title}")).Point);
        app.Enter(Game.Tank).Seconds(1);
        var shop = Screen.ToWindow(app.Buttons.Single(button => button.IsCalled("SHOP")).Point);
        app.Click("SHOP").Seconds(0.5f);
        var purchases = new List<Purchase>();
        var wares = Arsenal.Tanks.Select((ware, index) => (ware, $"Tank {index + 1}"))
            .Concat(Arsenal.Shells.Select((ware, index) => (ware, $"Shell {index + 1}")));
        foreach (var (ware, name) in wares.Where(pair => pair.ware.Price > 0))
        {
            var button = app.Buttons.First(button => button.IsCalled(name));
            purchases.Add(new(ware, Screen.ToWindow(button.Point)));
            app.Tap(button.Point).Seconds(0.4f);
        }
        Assert.Equal(Gold - purchases.Sum(purchase => purchase.Ware.Price), app.Gold);
        return (card, shop, purchases);
    }

    [Fact]
    public void Killed_at_any_moment_while_buying_it_starts_again_with_what_was_paid_for_and_loses_at_most_two_seconds()
    {
        var (card, shop, purchases) = Plan();
        var kills = int.TryParse(Environment.GetEnvironmentVariable("PELLIVANE_KILLS"), out var asked) ? asked : 8;
        var dice = new Random(20261229);
        for (var kill = 0; kill < kills; kill++)
        {
            foreach (var file in Directory.EnumerateFileSystemEntries(folder)) DeleteEntry(file);
            File.WriteAllText(Path.Combine(folder, "prefs.json"), $$$"""{"int": {"GoldAmount": {{{Gold}}}}, "float": {}, "string": {}}""");

            var clicked = new List<(Ware Ware, TimeSpan At)>();
            var clock = Stopwatch.StartNew();
            var moment = TimeSpan.FromSeconds(dice.NextDouble() * (BannerSeconds + 2.5 + 0.6 * purchases.Count + 3));
            using (var program = new RunningGame(display, folder).AwaitLog("First picture").AwaitScene("Pellivane"))
            {
                var steps = new List<Action>
                {
                    () => Thread.Sleep(TimeSpan.FromSeconds(BannerSeconds)),
                    () => program.Click(card).AwaitScene(TankGame.MenuSceneName),
                    () => Thread.Sleep(1000),
                    () => program.Click(shop),
                    () => Thread.Sleep(500),
                };
                steps.AddRange(purchases.Select(purchase => (Action)(() =>
                {
                    program.Click(purchase.Place);
                    clicked.Add((purchase.Ware, clock.Elapsed));
                    Thread.Sleep(600);
                })));
                steps.Add(() => Thread.Sleep(3000));
                foreach (var step in steps.TakeWhile(_ => clock.Elapsed < moment)) step();
                program.Signal("KILL");
            }
            var killedAt = clock.Elapsed;

            // So that the next start's first picture is not taken for this one's.
            File.Delete(Path.Combine(folder, "log.txt"));

            using var again = new RunningGame(display, folder).AwaitLog("First picture");
            Assert.Empty(Directory.EnumerateFiles(folder, "*.corrupt", SearchOption.AllDirectories));
            var stored = (JsonObject)JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "prefs.json")))!["int"]!;
            int Stored(string key) => stored[key] is { } value ? (int)value : 0;
            var owned = purchases.Where(purchase => Stored(purchase.Ware.OwnedKey!) == 1).Select(purchase => purchase.Ware).ToList();
            var why = $"killed at {killedAt.TotalSeconds:0.0} s after clicks at " +
                string.Join(", ", clicked.Select(click => $"{click.Ware.Name} {click.At.TotalSeconds:0.0} s"));

            Assert.True(Gold - owned.Sum(ware => ware.Price) == Stored(PellivaneGameManager.Gold), $"Paid for what was not bought, {why}");
            foreach (var (ware, at) in clicked.Where(click => killedAt - click.At > Lag))
                Assert.True(owned.Contains(ware), $"{ware.Name} was lost, {why}");

            var (code, lines) = again.Signal("TERM").End();
            Assert.Equal((0, []), (code, lines));
        }
    }

    static void DeleteEntry(string path)
    {
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
        else File.Delete(path);
    }
}
