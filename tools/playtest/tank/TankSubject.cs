using Brastel;
using Pellivane.Kit;

namespace Pellivane.Playtest;

/// <summary>
/// The tank duel. Its levels can only be reached one after another in one run, so a try at a level is a run that gets
/// that far; after a lost run the pilot spends what it has earned in the shop, and goes again.
/// </summary>
public sealed class TankSubject : GameSubject
{
    /// <summary>The shop's cards, in the order that a player saving up would buy them.</summary>
    static readonly string[] Upgrades = ["Tank 2", "Shell 2", "Tank 3", "Shell 3", "Tank 4"];

    public override string Name => "tank";

    public override Game Game => Game.Tank;

    public override int LevelCount => TankGame.LevelCount;

    public override TestSetup Veteran { get; } = new()
    {
        Prefs = { ["tank"] = 1, ["tank1"] = 1, ["tank2"] = 1, ["bulletSelec"] = 1, ["bulletSelec1"] = 1, ["numberTank"] = 3, ["Bullet"] = 2 },
    };

    public override IEnumerable<LevelResult> PlayLevels(LevelOptions options)
    {
        if (options.Idle) return base.PlayLevels(options);
        var levels = options.Levels(LevelCount);
        var results = Campaign(levels.Max(), options);
        return levels.Select(level => Of(level, results));
    }

    public override LevelResult PlayLevel(int level, LevelOptions options) => Of(level, Campaign(level, options));

    public override void Finish(TestApp app)
    {
        Spend(app.Enter(Game).Click("SHOP"));
        var results = Runs(app.Click("Close"), new TankPilot(app), LevelCount, new LevelOptions());
        if (results.Count < LevelCount || !results.TrueForAll(result => result.Won))
            throw new PlaytestException($"The tank duel was not finished: level {results.Count} was lost in all {Tries} tries.");
        if (!app.Shows("VICTORY!")) throw new PlaytestException("The last enemy fell, but the run did not end in victory.");
        app.Click("HOME").DismissAd().GoHome();
    }

    public override void Bench(Bench bench)
    {
        // The weakest shell makes the last level a long fight.
        using var app = TestApp.Start(Veteran with { Prefs = new(Veteran.Prefs) { ["Bullet"] = 0 } });
        bench.Enter(app, Game);
        var pilot = new TankPilot(app);
        pilot.StartRun();
        pilot.FightUpTo(LevelCount);
        bench.Measure(app, () => app.Fly(pilot.TakeShot, () => World.Find<ColliderEnemy>() is { HitPoints: 1 }, within: 60));
    }

    public override void TakeShots(Album album)
    {
        using (var app = TestApp.Start(gold: 1250, prefs: [("tank", 1), ("numberTank", 1)]).Enter(Game))
        {
            album.Take(app.Seconds(1), "menu");
            album.Take(app.Click("SHOP").Seconds(0.6f), "shop");
            album.Take(app.Click("Tank 3").Seconds(0.5f), "shop-short");
            album.Take(app.Click("Close").Click("PLAY").Seconds(1), "briefing");
            album.Take(app.Click("START").Seconds(0.8f), "drop-in");
            album.Take(app.Until(() => World.Find<ItemsBox>() is { Node.Y: < 2 }), "box");
            album.Take(app.Hit(Key.Escape).Seconds(0.4f), "paused");
            app.Hit(Key.Escape);
            album.Take(app.Until(() => app.Offers("REPLAY"), within: 600).Seconds(0.4f), "lost");
        }

        using var run = TestApp.Start(Veteran).Enter(Game);
        var pilot = new TankPilot(run);
        pilot.StartRun();
        for (var level = 1; level <= LevelCount; level++)
        {
            run.Fly(pilot.TakeShot, () => World.Find<BulletController>() is { Node.X: > 1 }, within: 20);
            album.Take(run, $"level-{level:00}");
            if (level == 1 && run.Fly(pilot.TakeShot, () => run.Shows("LEVEL CLEAR!"), within: 60)) album.Take(run.Seconds(0.12f), "level-won");
            pilot.FightUpTo(level + 1);
        }
        album.Take(run.Seconds(1), "victory");
    }

    /// <summary>From an empty data folder, the runs of a player up to a level, with that player's hands.</summary>
    List<LevelResult> Campaign(int lastLevel, LevelOptions options)
    {
        using var app = TestApp.Start(new TestSetup { Seed = options.Seed });
        app.Hands = options.Hands;
        return Runs(app.Enter(Game).Seconds(options.Hesitation), new TankPilot(app), lastLevel, options);
    }

    /// <summary>
    /// Runs from the menu until one gets past the last level, or a level has had all its tries. Each level's result is
    /// that of the run that first won it, or of its last try. An idle pilot idles on the last level, in one run that gets there.
    /// </summary>
    static List<LevelResult> Runs(TestApp app, TankPilot pilot, int lastLevel, LevelOptions options)
    {
        var results = new SortedDictionary<int, LevelResult>();
        pilot.StartRun();
        for (var runs = 1; runs <= options.Tries * lastLevel; runs++)
        {
            var level = 1;
            for (; level <= lastLevel; level++)
            {
                app.LevelBegins();
                var (began, idle) = (Time.RealNow, options.Idle && level == lastLevel);
                var won = pilot.FightLevel(idle);
                if (!results.TryGetValue(level, out var before) || !before.Won)
                    results[level] = new(level, won, Time.RealNow - began) { Tries = before?.Tries + 1 ?? 1, Left = HitPointsLeft(pilot, won), Notes = $"run {runs}, {pilot.Shots} shots, {app.Gold} gold" };
                if (!won) break;
            }
            if (level > lastLevel || options.Idle && level == lastLevel || results[level] is { Won: false, Tries: var spent } && spent >= options.Tries) break;
            Console.Error.WriteLine($"tank: run {runs} lost at level {level}, with {app.Gold} gold");
            Again(app, pilot);
        }
        return [.. results.Values];
    }

    /// <summary>The result of a level, or a loss that says which level before it no run got past.</summary>
    static LevelResult Of(int level, List<LevelResult> results) =>
        results.Find(result => result.Level == level)
        ?? new(level, false, 0, $"never reached: level {results[^1].Level} was lost in all {results[^1].Tries} tries") { Left = "hp 0" };

    /// <summary>
    /// After a run that was lost, or a level that could not be decided, spends what was earned and starts a new run: from
    /// the lost panel, or from the menu by way of the Home button.
    /// </summary>
    static void Again(TestApp app, TankPilot pilot)
    {
        var lost = app.Offers("REPLAY");
        if (!lost) app.Click("Home").DismissAd().Until(() => app.Offers("PLAY"));
        Spend(app.Click("SHOP"));
        app.Click("Close");
        if (lost) app.Click("REPLAY").DismissAd().Until(() => pilot.Level == 1 && !pilot.RunIsOver).Frames(2);
        else pilot.StartRun();
    }

    /// <summary>The hit points that the tank's bar showed at the end of the level.</summary>
    static string HitPointsLeft(TankPilot pilot, bool won) => $"hp {(won ? pilot.HitPoints.Left : 0)}/{pilot.HitPoints.Full}";

    /// <summary>In the open shop, buys each upgrade in turn that the wallet's pill covers, and checks that it was sold and paid for.</summary>
    static void Spend(TestApp app)
    {
        foreach (var card in Upgrades)
        {
            if (app.Buttons.FirstOrDefault(button => button.Name == card) is not { Area: var area }) continue;
            if (app.Buttons.FirstOrDefault(button => button.Caption.All(char.IsDigit) && button.Caption != "" && area.Contains(button.Area.Center)) is not { } price) continue;
            if (int.Parse(price.Caption) > (app.Look().GoldShown ?? 0)) return;
            app.Buy(card, () => app.Buttons.Any(button => button.Caption == "IN USE" && area.Contains(button.Area.Center)));
            Console.Error.WriteLine($"tank: bought \"{card}\" for {price.Caption}, {app.Gold} gold left");
        }
    }
}
