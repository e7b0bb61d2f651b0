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

    /// <summary>The text of a level list in which the levels up to one are open, and the rest keep their prices.</summary>
    public static string ListOpenUpTo(int last)
    {
        var rows = VorpaneData.Shipped().leveldata.Select(row =>
            $$"""{"level":{{row.level}},"starCount":{{row.starCount}},"Unlocked":{{(row.level <= last ? "true" : "false")}}}""");
        return $$"""{"leveldata":[{{string.Join(',', rows)}}]}""";
    }

    /// <summary>What a player who has won the levels before one owns as it starts: the levels up to it open, no more.</summary>
    public static TestSetup Before(int level, LevelOptions options) => new()
    {
        Seed = options.Seed,
        Hands = options.Hands,
        Prefs = { [PrefKeys.LevelReached] = level - 1 },
        Files = { [SaveVorpaneData.FileName] = ListOpenUpTo(level) },
    };

    public override LevelResult PlayLevel(int level, LevelOptions options)
    {
        using var app = TestApp.Start(Before(level, options));
        app.Hands = options.Hands;
        app.Enter(Game);
        var pilot = new ObstacleRunPilot(app);
        pilot.Open(level);
        app.Seconds(options.Hesitation);
        return Play(app, pilot, level, options);
    }

    /// <summary>
    /// Plays every level in turn, buying each that is locked with the stars that the wallet holds, and checks that each was
    /// bought and paid for, that each was won, and that the last level's card shows its win at the end.
    /// </summary>
    public override void Finish(TestApp app)
    {
        var pilot = new ObstacleRunPilot(app.Enter(Game));
        app.Click("PLAY");
        for (var level = 1; level <= LevelCount; level++)
        {
            pilot.TurnTo(level);
            var card = level;
            if (app.Offers($"Buy {level}")) app.Buy($"Buy {level}", () => app.Offers($"Level {card}"));
            app.Click($"Level {level}");
            pilot.Arrive(level);
            for (var tries = 1; !pilot.Race(coins: false); tries++)
            {
                if (tries == Tries) throw new PlaytestException($"Level {level} was lost {Tries} times.");
                pilot.Again();
            }
            app.Until(() => app.Offers("Levels menu")).Click("Levels menu").DismissAd();
            app.Until(() => app.Offers($"Level {Math.Min(level + 1, LevelCount)}") || app.Offers("Next page") || app.Offers("PLAY"));
            if (app.Offers("PLAY") && !app.Offers("Next page")) app.Click("PLAY");
        }
        pilot.TurnTo(LevelCount);
        var last = World.FindAll<LevelColumn>().FirstOrDefault(column => column.number.Text == $"{LevelCount}");
        if (last is null || !app.Offers($"Level {LevelCount}") || last.stageStats.TimeCounText.Text == GameManager.DisPlayTime(0))
            throw new PlaytestException("The obstacle run was left with its last level not won.");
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

    /// <summary>
    /// Races the waiting level for the gold time, then for every coin, within the tries that the pilot has, and tells how it
    /// went, as the win table showed it: the time, the coins and the deaths of the best run.
    /// </summary>
    static LevelResult Play(TestApp app, ObstacleRunPilot pilot, int level, LevelOptions options)
    {
        var (gold, allCoins, tries, wins, seconds) = (false, false, 0, 0, 0f);
        var (firstWin, best) = (0, "");
        while (tries < options.Tries && !(options.Idle && tries > 0))
        {
            // He races for the gold time until he has made it, and then goes for every coin.
            if (gold && allCoins) break;
            if (tries++ > 0) pilot.Again();
            var began = Time.RealNow;
            var won = pilot.Race(coins: gold, idle: options.Idle);
            seconds = Time.RealNow - began;
            if (!won) continue;
            app.Until(() => app.Offers("Replay"), within: 5).Frames(2);
            var table = World.Find<GameWinUi>()!;
            var (time, coins, deaths) = (table.stats.TimeCounText.Text, table.stats.CointAmounText.Text, table.stats.DeadCountText.Text);
            gold |= table.ReachGoldImage.Sprite == Icons.MedalGold;
            allCoins |= coins.Split('/') is [var taken, var all] && taken == all;
            if (wins++ == 0) (firstWin, best) = (tries, $"time {time} coins {coins} deaths {deaths.TrimStart('x')}");
        }

        // A win is what a level asks of a player; the medal and the coins, which the tries go on to chase, are told.
        var notes = $"gold {(gold ? "yes" : "no")} every coin {(allCoins ? "yes" : "no")} after {tries} tries";
        return new(level, wins > 0, seconds, notes)
        {
            Tries = wins > 0 ? firstWin : tries,
            Left = best,
        };
    }
}
