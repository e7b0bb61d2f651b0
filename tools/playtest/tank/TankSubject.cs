using Brastel;
using Pellivane.Kit;

namespace Pellivane.Playtest;

/// <summary>The tank duel. Its levels can only be reached one after another, so a try is a whole run.</summary>
public sealed class TankSubject : GameSubject
{
    public override string Name => "tank";

    public override Game Game => Game.Tank;

    public override int LevelCount => TankGame.LevelCount;

    public override TestSetup Veteran { get; } = new()
    {
        Prefs = { ["tank"] = 1, ["tank1"] = 1, ["tank2"] = 1, ["bulletSelec"] = 1, ["bulletSelec1"] = 1, ["numberTank"] = 3, ["Bullet"] = 2 },
    };

    public override IEnumerable<LevelResult> PlayLevels(LevelOptions options) =>
        options is { Level: null, Idle: false } ? BestRun(LevelCount, options) : base.PlayLevels(options);

    public override LevelResult PlayLevel(int level, LevelOptions options) => BestRun(level, options)[^1];

    public override void Finish(TestApp app)
    {
        app.Enter(Game).Click("SHOP");
        foreach (var ware in new[] { "Shell 2", "Tank 3", "Shell 3", "Tank 4" }) app.Click(ware);
        var pilot = new TankPilot(app.Click("Close"));
        pilot.StartRun();
        for (var tries = 1; !pilot.FightUpTo(LevelCount + 1); tries++)
        {
            if (tries == Tries) throw new PlaytestException($"The tank was destroyed in all {Tries} runs.");
            app.Click("REPLAY").DismissAd().Frames(2);
        }
        app.GoHome();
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
            album.Take(app.Click("Close").Click("PLAY").Seconds(1), "briefing");
            album.Take(app.Click("START").Seconds(0.8f), "drop-in");
            album.Take(app.Until(() => World.Find<ItemsBox>() is { Node.Y: < 2 }), "box");
            album.Take(app.Until(() => app.Offers("REPLAY"), within: 600).Seconds(0.4f), "lost");
        }

        using var run = TestApp.Start(Veteran).Enter(Game);
        var pilot = new TankPilot(run);
        pilot.StartRun();
        for (var level = 1; level <= LevelCount; level++)
        {
            run.Fly(pilot.TakeShot, () => World.Find<BulletController>() is { Node.X: > 1 }, within: 20);
            album.Take(run, $"level-{level:00}");
            if (level == 1) album.Take(run.Until(() => run.Shows("LEVEL CLEAR!")).Seconds(0.12f), "level-won");
            pilot.FightUpTo(level + 1);
        }
        album.Take(run.Seconds(1), "victory");
    }

    /// <summary>The results of the first run that wins up to a level, or of the last try. An idle pilot idles on that level.</summary>
    List<LevelResult> BestRun(int lastLevel, LevelOptions options)
    {
        var results = new List<LevelResult>();
        for (var tries = 1; tries <= Tries; tries++)
        {
            using var app = TestApp.Start(Veteran with { Seed = options.Seed * Tries + tries }).Enter(Game).Seconds(options.Hesitation);
            var pilot = new TankPilot(app);
            pilot.StartRun();
            results.Clear();
            for (var level = 1; level <= lastLevel && results.TrueForAll(result => result.Won); level++)
            {
                var began = Time.RealNow;
                var won = pilot.FightLevel(idle: options.Idle && level == lastLevel);
                results.Add(new(level, won, Time.RealNow - began, $"try {tries} hp {(won ? Prefs.GetInt(PrefKeys.HitPoints) : 0)}"));
            }
            if (results.Count == lastLevel && results[^1].Won != options.Idle) break;
        }
        return results;
    }
}
