using Lumiqo;
using Pellivane.Kit;
using Pellivane.Shell;

namespace Pellivane.Playtest;

/// <summary>The jet-pack runner. A level counts only with all three of its stars.</summary>
public sealed class JetpackSubject : GameSubject
{
    public override string Name => "jetpack";

    public override Game Game => Game.Jetpack;

    public override int LevelCount => JetpackGame.LevelCount;

    public override TestSetup Veteran { get; } = new()
    {
        Prefs = { [PrefKeys.LevelReached] = 9, ["1"] = 3, ["2"] = 3, ["3"] = 2, ["4"] = 3, ["5"] = 1, ["6"] = 2, ["8"] = 3, ["9"] = 1 },
        Files = { [SaveDataGame.FileName] = ListOpenUpTo(JetpackGame.LevelCount) },
    };

    /// <summary>How long a panel takes to come to rest, before a person clicks on it.</summary>
    const float PanelSettles = 0.6f;

    static GameManager Run => GameManager.instance;

    /// <summary>The text of a level list in which the levels up to one are open, and the rest cost a star each.</summary>
    public static string ListOpenUpTo(int last)
    {
        var rows = Enumerable.Range(1, JetpackGame.LevelCount)
            .Select(level => $$"""{"levelLumiqo":{{level}},"starCount":1,"unlocked":{{(level <= last ? "true" : "false")}}}""");
        return $$"""{"data":[{{string.Join(',', rows)}}]}""";
    }

    /// <summary>
    /// The data folder of a player who has won every level before this one with all three stars, as the pilot does, and has
    /// bought each of them that was locked, and this one, out of those stars.
    /// </summary>
    public static TestSetup Earned(int level)
    {
        var rows = LevelGameLumiqo.Shipped().data;
        var (before, spent) = (Enumerable.Range(1, level - 1), rows.Take(level).Where(row => !row.unlocked).Sum(row => row.starCount));
        var list = rows.Select(row => $$"""{"levelLumiqo":{{row.levelLumiqo}},"starCount":{{row.starCount}},"unlocked":{{(row.unlocked || row.levelLumiqo <= level ? "true" : "false")}}}""");
        string Row(Func<int, string> of) => $"[{string.Join(',', Enumerable.Range(1, JetpackGame.LevelCount).Select(of))}]";
        var record = $$"""{"level":{{Row(n => n < level ? $"{n}" : "0")}},"firstCount":{{Row(n => n < level ? "true" : "false")}},"stars":{{Row(n => n < level ? "3" : "0")}}}""";
        var prefs = before.ToDictionary(n => PrefKeys.BestStars(n), object (_) => 3);
        (prefs[PrefKeys.LevelReached], prefs["StarAmount"]) = (level - 1, 3 * (level - 1) - spent);
        return new()
        {
            Prefs = prefs,
            Files = { [SaveDataGame.FileName] = $$"""{"data":[{{string.Join(',', list)}}]}""", [SaveStarCount.FileName] = record },
        };
    }

    public override LevelResult PlayLevel(int level, LevelOptions options)
    {
        // The hands are a person's from the first click on the hub's card.
        using var app = TestApp.Start(Earned(level) with { Seed = options.Seed, Hands = options.Hands }).Enter(Game);
        JetpackPilot.SkipIntro(app);

        // The pieces move while he waits, and the slowest takes six seconds to come round.
        return Play(app.Click($"Level {level}").Seconds(options.Hesitation * 4), options.Tries, options.Idle);
    }

    public override void Finish(TestApp app)
    {
        JetpackPilot.SkipIntro(app.Enter(Game));
        for (var level = 1; level <= LevelCount; level++)
        {
            // A level bought shows its number in place of its price.
            var price = $"Buy {level}";
            if (app.Offers(price)) app.Buy(price, () => !app.Offers(price));
            app.LevelBegins();
            if (!Play(app.Click($"Level {level}"), Tries, idle: false).Won) throw new PlaytestException($"Level {level} was not won.");
            app.Click("Home").DismissAd();
        }
        if (LevelGamePellivane.JetPackLevel() != LevelCount)
            throw new PlaytestException($"The runner was left with level {LevelGamePellivane.JetPackLevel()} the highest won, not {LevelCount}.");
        app.GoHome();
    }

    public override void Bench(Bench bench)
    {
        using var app = TestApp.Start(Veteran);
        bench.Enter(app, Game);
        JetpackPilot.SkipIntro(app);
        var pilot = new JetpackPilot(app.Click($"Level {LevelCount}"));
        pilot.SetOff();
        bench.Measure(app, () => pilot.Fly());
    }

    public override void TakeShots(Album album)
    {
        TakeScreens(album, new(1280, 720), "");
        TakeScreens(album, new(540, 960), "upright-");
        foreach (var level in Enumerable.Range(1, LevelCount).Where(level => album.Wants($"level-{level:00}")))
        {
            using var app = TestApp.Start(Veteran).Enter(Game);
            JetpackPilot.SkipIntro(app);
            var pilot = new JetpackPilot(app.Click($"Level {level}"));
            var star = World.FindAllTagged(Tags.Star)[level % 3].X;
            pilot.SetOff();
            pilot.Fly(() => Run.player.X > star - 3);
            album.Take(app, $"level-{level:00}");
        }
    }

    /// <summary>Plays the level that is waiting until it is won with three stars, or the tries run out.</summary>
    static LevelResult Play(TestApp app, int tries, bool idle)
    {
        var pilot = new JetpackPilot(app);
        for (var left = tries; ; left--)
        {
            pilot.SetOff(failures: tries - left);
            var began = Time.RealNow;
            // Where he was last seen in flight, to say where a try was lost; it never ends the flight.
            var last = Vector2.Zero;
            bool Follow()
            {
                last = new(Run.player.X, Run.player.Y);
                return false;
            }
            var won = pilot.Fly(Follow, idle);
            if (won && pilot.StarsSeen == 3 || idle || left == 1)
            {
                var notes = won ? $"closest {pilot.ClosestShave:0.00}" : $"at {last.X:0}";
                var shortfall = won && pilot.StarsSeen < 3 ? "not all three stars" : null;
                return new(Run.currentLevel, won, Time.RealNow - began, notes, shortfall)
                {
                    Tries = tries - left + 1, Left = $"{pilot.StarsSeen} stars",
                };
            }
            Console.Error.WriteLine($"jetpack {Run.currentLevel}: try {tries - left + 1} {(won ? $"won with {pilot.StarsSeen} stars" : $"lost at {last.X:0.0},{last.Y:0.0}")}");
            if (!pilot.Gone) app.Release().Click("Pause").Click("RESTART");
            else if (won) app.Click("Replay").DismissAd();
            else if (app.Comes(() => app.Offers("NO THANKS"), within: 1.5f)) app.Seconds(PanelSettles).Click("NO THANKS").DismissAd();
        }
    }

    void TakeScreens(Album album, Vector2 window, string prefix)
    {
        using var app = TestApp.Start(Veteran with
        {
            WindowSize = window,
            Prefs = new(Veteran.Prefs) { ["StarAmount"] = 7, [PrefKeys.LevelReached] = 6 },
            Files = new() { [SaveDataGame.FileName] = ListOpenUpTo(7) },
        }).Enter(Game);
        void Take(string name, float after = 0) => album.Take(app.Seconds(after), prefix + name);

        Take("title", 1.6f);
        app.Click("PLAY");
        Take("intro-run", 0.8f);
        Take("levels", 5);
        app.Click("Level 9");
        Take("unlock-all", 0.5f);
        var pilot = new JetpackPilot(app.Click("NO").Click("Level 1"));
        Take("start", 0.5f);
        app.Click("Pause");
        Take("pause", 0.5f);
        app.Click("LEVELS").Click("Level 5");
        pilot.SetOff();
        pilot.Fly(() => Run.player.X > 55);
        Take("laser");
        pilot.Fly(() => Run.player.X > 62);
        Take("checkpoint");
        pilot.Fly(idle: true);
        Take("crash", 0.05f);
        Take("continue", 1.2f);
        app.Click("CONTINUE").WatchAd();
        pilot.SetOff();
        pilot.Fly(() => Run.player.X > 76 && Input.PointerHeld);
        Take("flying");
        pilot.Fly();
        Take("win", 1.6f);
    }
}
