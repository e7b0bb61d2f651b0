using Pellivane.Kit;
using Vorpane;

namespace Pellivane.Playtest.ObstacleRun;

/// <summary>The obstacle run. A level counts with one run inside the gold time and one that takes every coin.</summary>
public sealed class ObstacleRunSubject : GameSubject
{
    public override string Name => "obstacle_run";

    public override Game Game => Game.ObstacleRun;

    public override int LevelCount => ObstacleRunGame.LevelCount;

    public override TestSetup Veteran { get; } = new()
    {
        Prefs = { [PrefKeys.LevelReached] = ObstacleRunGame.LevelCount },
        Files = { [SaveVorpaneData.FileName] = ListOpenUpTo(ObstacleRunGame.LevelCount) },
    };

    static GameManager Run => GameManager.instance;

    /// <summary>The text of a level list in which the levels up to one are open, and the rest keep their prices.</summary>
    public static string ListOpenUpTo(int last)
    {
        var rows = VorpaneData.Shipped().leveldata.Select(row =>
            $$"""{"level":{{row.level}},"starCount":{{row.starCount}},"Unlocked":{{(row.level <= last ? "true" : "false")}}}""");
        return $$"""{"leveldata":[{{string.Join(',', rows)}}]}""";
    }

    public override LevelResult PlayLevel(int level, LevelOptions options)
    {
        using var app = TestApp.Start(Veteran with { Seed = options.Seed }).Enter(Game);
        var pilot = new ObstacleRunPilot(app);
        pilot.Open(level);
        app.Seconds(options.Hesitation);
        return Play(app, pilot, level, options.Idle);
    }

    public override void Finish(TestApp app)
    {
        var pilot = new ObstacleRunPilot(app.Enter(Game));
        app.Click("PLAY");
        for (var level = 1; level <= LevelCount; level++)
        {
            pilot.TurnTo(level);
            if (app.Offers($"Buy {level}")) app.Click($"Buy {level}");
            app.Click($"Level {level}").Until(() => Run.IsGamePlay() && app.Scene == ObstacleRunGame.GamePlaySceneName).Frames(2);
            for (var tries = 1; !pilot.Race(coins: false); tries++)
            {
                if (tries == Tries) throw new PlaytestException($"Level {level} was lost {Tries} times.");
                pilot.Again();
            }
            app.Until(() => app.Offers("Levels menu")).Click("Levels menu").DismissAd();
            app.Until(() => app.Offers($"Level {Math.Min(level + 1, LevelCount)}") || app.Offers("Next page") || app.Offers("PLAY"));
            if (app.Offers("PLAY") && !app.Offers("Next page")) app.Click("PLAY");
        }
        app.GoHome();
    }

    public override void Bench(Bench bench)
    {
        using var app = TestApp.Start(Veteran);
        bench.Enter(app, Game);
        var pilot = new ObstacleRunPilot(app);
        pilot.Open(LevelCount);
        bench.Measure(app, () => pilot.Race(coins: false));
    }

    public override void TakeShots(Album album)
    {
        MenuShots.Take(album);
        foreach (var level in Enumerable.Range(1, LevelCount))
        {
            if (!album.Wants($"level-{level:00}")) continue;
            using var app = TestApp.Start(Veteran).Enter(Game);
            var pilot = new ObstacleRunPilot(app);
            pilot.Open(level);
            TakeWhole(album, app, level);
            var goal = World.Find<Goal>()!.Node.X;
            pilot.Race(coins: false, until: () => pilot.Hero.Node.X > (GameManager.startingPos.X + goal) / 2);
            album.Take(app, $"level-{level:00}");
        }
    }

    /// <summary>The whole course in four pictures from left to right, the camera held over each part for one drawing and then given back.</summary>
    static void TakeWhole(Album album, TestApp app, int level)
    {
        const int Parts = 4;
        var (bounds, camera) = (BounderLevelControl.Of(level).Bounds, Camera.Main!);
        var (size, halfWidth, offset) = (camera.Size, camera.MinHalfWidth, camera.Offset);
        var width = bounds.Width / Parts;
        for (var part = 0; part < Parts; part++)
        {
            var center = new Vector2(bounds.Min.X + width * (part + 0.5f), bounds.Center.Y);
            (camera.Node.Position, camera.Offset, camera.Size, camera.MinHalfWidth) = (center, Vector2.Zero, width * 9 / 32, width / 2);
            album.Take(app, $"level-{level:00}-whole-{part + 1}");
        }
        (camera.Size, camera.MinHalfWidth, camera.Offset) = (size, halfWidth, offset);
    }

    /// <summary>Races the waiting level for the gold time, then for every coin, each in five tries, and tells how it went.</summary>
    static LevelResult Play(TestApp app, ObstacleRunPilot pilot, int level, bool idle)
    {
        var row = BounderLevelControl.Of(level);
        var (fastest, mostCoins, tries, won, seconds) = (float.MaxValue, 0, 0, false, 0f);
        while (tries < Tries && !(idle && tries > 0))
        {
            // He races for the gold time until he has made it, and then goes for every coin.
            var forCoins = fastest < row.GoldTime;
            if (forCoins && mostCoins == row.goldAmount) break;
            if (tries++ > 0) pilot.Again();
            var began = Time.RealNow;
            var wins = pilot.Race(forCoins, idle: idle);
            seconds = Time.RealNow - began;
            won |= wins;
            if (wins) (fastest, mostCoins) = (MathF.Min(fastest, Run.timeCount), Math.Max(mostCoins, Run.CoinAmount));
        }

        var shortfalls = new List<string>();
        if (fastest >= row.GoldTime) shortfalls.Add($"no run inside the gold time of {row.GoldTime:0}");
        if (mostCoins < row.goldAmount) shortfalls.Add($"at most {mostCoins} of {row.goldAmount} coins");
        var notes = $"tries {tries} best {(won ? fastest : 0):0.0} of gold {row.GoldTime:0} coins {mostCoins}/{row.goldAmount}";
        return new(level, won, seconds, notes, won && shortfalls.Count > 0 ? string.Join(", ", shortfalls) : null);
    }
}
