using System.Globalization;
using Pellivane.Kit;
using Tesmarin;

namespace Pellivane.Playtest;

/// <summary>The archery duel. A battle always opens on a wave, so a try at a boss begins with the wave before it.</summary>
public sealed partial class ArcherySubject : GameSubject
{
    public override string Name => "archery";

    public override Game Game => Game.Archery;

    public override int LevelCount => ArcheryGame.LevelCount;

    public override TestSetup Veteran { get; } = new()
    {
        Prefs =
        {
            ["LevelAt"] = 37, ["character"] = 9, ["numberCharacter9"] = 1, ["UnlockSkin"] = 1,
            ["Skill1"] = 3, ["Skill2"] = 3, ["Skill3"] = 3, ["Skill4"] = 9,
        },
    };

    /// <summary>The last stage of the first loop, a wave alone: its win finishes the game.</summary>
    const int LastStage = (ArcheryGame.LevelCount + 1) / 2;

    /// <summary>Whether the battle shows a picture of the field's: the boss's warning, or ice or vines round the archer.</summary>
    static bool Shows(TestApp app, string picture) => app.Look().Showing($"archery/field#{picture}").Any();

    /// <summary>What the archer's bar shows of its health.</summary>
    static string HealthLeft(ArcheryPilot pilot) => $"hp {Math.Round((pilot.Glance().ArcherHealth ?? 0) * 100)}%";

    /// <summary>
    /// The first character plays every level, with no upgrade and no skill, as the campaign's archer does. Every battle opens
    /// on a wave, so a try at a boss is a battle from the wave before it: the player who falls in that wave, or to the boss,
    /// goes back to the wave, and has spent a try either way.
    /// </summary>
    public override LevelResult PlayLevel(int level, LevelOptions options)
    {
        for (var tries = 1; ; tries++)
        {
            using var app = Open(level, options.Seed * GameSubject.Tries + tries, options.Hands);
            app.Seconds(options.Hesitation);
            var pilot = new ArcheryPilot(app).Start();
            var began = Time.RealNow;
            var boss = level % 2 == 0;
            var reached = (!boss || pilot.FightLevel()) && pilot.AwaitLevel();
            if (reached) began = Time.RealNow;
            var won = reached && pilot.FightLevel(options.Idle);
            if (won || (reached && options.Idle) || tries == options.Tries)
                return new(level, won, Time.RealNow - began, $"coins {app.Gold}") { Tries = tries, Left = HealthLeft(pilot) };
            Console.Error.WriteLine($"archery {level}: try {tries} lost {(reached ? "at the level" : "in the wave before it")}, {HealthLeft(pilot)}");
        }
    }

    /// <summary>
    /// Plays from the first stage to the win of the last, with the first character. In the thick of a fight it buys a heal from
    /// the coins that it has won; after a defeat it spends them on the archer's upgrades. Each is checked to have been paid for.
    /// A stage's tries are its battles: a fall to its boss sends the archer back to its wave, as a fall in the wave does.
    /// </summary>
    public override void Finish(TestApp app)
    {
        var pilot = new ArcheryPilot(app.Enter(Game)) { Heals = true }.Start();
        int? cheapestUpgrade = null;
        for (var defeats = 0; ;)
        {
            pilot.AwaitLevel();
            var shown = pilot.Glance();
            var (stage, boss) = (shown.Stage, shown.BossMarked);
            if (pilot.FightLevel())
            {
                if (stage != LastStage && !boss) continue;
                Console.Error.WriteLine($"archery {stage}: won on try {defeats + 1}");
                if (stage == LastStage) break;
                defeats = 0;
                continue;
            }

            if (++defeats == GameSubject.Tries) throw new PlaytestException($"The archer lost stage {stage} {GameSubject.Tries} times.");
            Console.Error.WriteLine($"archery {stage}: try {defeats} lost {(boss ? "to the boss" : "in the wave")}, with {app.Gold} gold");
            if (!Strengthen(app, pilot, ref cheapestUpgrade)) pilot.Replay();
        }

        pilot.AwaitLevel();
        if (GameManager.Loops == 0) throw new PlaytestException("The archer won the last stage, but the game did not go round.");
        app.GoHome();
    }

    public override void Bench(Bench bench)
    {
        // The second loop's wave is long enough for a volley at each of nine enemies.
        using var app = TestApp.Start(Veteran with { Prefs = new(Veteran.Prefs) { ["numberLevel"] = 1 } });
        bench.Enter(app, Game);
        new ArcheryPilot(app).Start();

        // The first volley and the first death bring in art that all later ones find ready.
        app.Hit(Key.Digit4);
        for (var look = 0; look < 45; look++) app.Seconds(0.1f).Render();
        bench.Measure(app, () =>
        {
            for (var volley = 1; volley < 9; volley++) app.Hit(Key.Digit4).Seconds(4.5f);
        });
    }

    public override void TakeShots(Album album)
    {
        TakeMenuShots(album);
        TakePanelShots(album);
        TakeSkillShots(album);
        for (var level = 1; level <= LevelCount; level++)
        {
            if (!album.Wants($"level-{level:00}")) continue;
            using var app = Open(level, seed: level, character: (level - 1) / 2 % Archer.All.Length);
            var pilot = new ArcheryPilot(app).Start();
            if (level % 2 == 0) pilot.FightLevel();
            pilot.AwaitLevel();
            app.Seconds(level == 1 ? 1 : 1.8f);
            if (level > 1) pilot.Draw(pilot.Watch(0.3f).FindPull() ?? new(1.8f, 0.8f));
            album.Take(app.Seconds(0.3f), $"level-{level:00}");
        }
    }

    /// <summary>Starts at the hub with the stage of a level open, and goes into the game with the hands that will play it.</summary>
    static TestApp Open(int level, int seed, Hands? hands = null, int character = 0) => TestApp.Start(new TestSetup
    {
        Seed = seed, Hands = hands, Prefs = { ["LevelAt"] = level <= 2 ? 0 : (level - 1) | 1, ["character"] = character },
    }).Enter(Game.Archery);

    static void TakePanelShots(Album album)
    {
        using var app = TestApp.Start(gold: 1250, stars: 18).Enter(Game.Archery);
        var pilot = new ArcheryPilot(app).Start();
        album.Take(app.Click("Pause").Seconds(0.5f), "battle-settings");
        album.Take(app.Click("Close").Click("Shop").Seconds(0.5f), "battle-shop-coins");
        album.Take(app.Click("ITEMS").Click("Buy Volley").Seconds(0.4f), "battle-shop-purchase");
        album.Take(app.Seconds(2).Click("Buy Shield").Seconds(0.4f), "battle-shop-items");
        app.Click("Close").Seconds(1);

        pilot.FightLevel();
        album.Take(app.Seconds(0.45f), "battle-kill");
        album.Take(app.Seconds(1.85f), "battle-climb");
        album.Take(app.Until(() => Shows(app, "warning")).Seconds(0.3f), "battle-warning");
        album.Take(app.Seconds(1.95f), "battle-entrance");
        pilot.FightLevel();
        album.Take(app.Until(() => app.Offers("NEXT")).Seconds(1), "battle-won");
        pilot.FightLevel(idle: true);
        album.Take(app.Seconds(0.7f), "battle-fallen");
        album.Take(app.Until(() => app.Offers("No thanks")).Seconds(1.5f), "battle-offer");
        album.Take(app.Click("No thanks").Seconds(0.3f), "battle-lost");
    }

    static void TakeSkillShots(Album album)
    {
        using var app = TestApp.Start(int.MaxValue, int.MaxValue, ("LevelAt", 39), ("character", 13), ("Skill3", 12));
        new ArcheryPilot(app.Enter(Game.Archery)).Start();
        album.Take(app.Until(() => Shows(app, "ice"), within: 90).Seconds(0.4f), "battle-frozen");
        album.Take(app.Click("Volley").Seconds(0.75f), "battle-volley");
        app.Until(() => !Shows(app, "ice")).Click("Pierce").Click("Heal").Click("Shield");
        album.Take(app.Seconds(0.3f), "battle-skills");
        app.Seconds(3).Click("Heal");
        if (app.Comes(() => Shows(app, "vines"), within: 30)) album.Take(app.Seconds(0.4f), "battle-bound");
    }
}
