using Obrindel;
using Pellivane.Kit;

namespace Pellivane.Playtest;

/// <summary>The brawler's sixty levels.</summary>
public sealed class BrawlerSubject : GameSubject
{
    /// <summary>The share of the coins dropped that a player is taken to pick up and spend on the hero. The pilot picks up nine in ten.</summary>
    const float Thrift = 0.85f;

    public override string Name => "brawler";

    public override Game Game => Game.Brawler;

    public override int LevelCount => BrawlerGame.LevelCount;

    public override TestSetup Veteran => Before(45);

    /// <summary>The hero level that the levels before this one pay for.</summary>
    public static int HeroLevelAt(int level)
    {
        var coins = Thrift * (LoadDataHelper.LoadDataEnemy().listdataEnemies.Where(row => row.Level < level).Sum(row => row.RewardGold)
            + LoadDataHelper.LoadDataBoss().listdataBoss.Where(row => row.Level < level).Sum(row => row.RewardGold));
        return LoadDataHelper.LoadDataHero().listdataPlayer.TakeWhile(row => (coins -= row.CoinUpgrade) >= 0).Count();
    }

    /// <summary>The data folder of a player who is about to play a level for the first time.</summary>
    public static TestSetup Before(int level) => new()
    {
        Prefs =
        {
            [KeySave.FirstPlay] = 1, [KeySave.MusicVolume] = 1f, [KeySave.SoundVolume] = 1f, [KeySave.Craft_CurrentLevel] = level,
            [KeySave.CurrentLevelUnlocked] = level, [KeySave.PlayerLevel] = HeroLevelAt(level),
        },
    };

    public override LevelResult PlayLevel(int level, LevelOptions options)
    {
        for (var tries = 1; ; tries++)
        {
            using var app = TestApp.Start(Before(level) with { Seed = (options.Seed * Tries + tries) * LevelCount + level });
            app.Hands = options.Hands;
            var pilot = new BrawlerPilot(app.Enter(Game).Seconds(options.Hesitation).Click("Fight"));
            var began = Time.RealNow;
            var won = pilot.Play(idle: options.Idle);
            if (!won && !options.Idle && tries < options.Tries)
            {
                Console.Error.WriteLine($"brawler {level}: try {tries} {(pilot.Lost ? "lost" : $"stalled in {pilot.Standing()}")}");
                continue;
            }

            var stalled = won || pilot.Lost || options.Idle ? "" : $" stalled in {pilot.Standing()}";
            var coins = won ? app.Texts.FirstOrDefault(text => text.StartsWith('+')) ?? "+0" : "";
            return new(level, won, Time.RealNow - began, $"hero {Progress.HeroLevel}{stalled} {coins}".TrimEnd(), pilot.Shortfall)
            {
                Tries = tries,
                Left = $"hp {pilot.HealthLeft}{(pilot.Revived ? " revived" : "")}",
            };
        }
    }

    /// <summary>
    /// Plays the sixty levels in order from the menu, buying each upgrade that the levels before have paid for, and checks
    /// that each FIGHT started the level that was due, that each upgrade was paid for, and that the last level was won.
    /// </summary>
    public override void Finish(TestApp app)
    {
        app.Enter(Game);
        for (var level = 1; level <= LevelCount; level++)
        {
            while (ShownHeroLevel(app) < HeroLevelAt(level) && CanPayForUpgrade(app)) Upgrade(app);
            // The levels verb plays each level with the hero that these earnings pay for; the campaign holds it to that.
            if (Progress.HeroLevel < HeroLevelAt(level))
                throw new PlaytestException($"At level {level} of the brawler the campaign could pay for hero {Progress.HeroLevel}, not {HeroLevelAt(level)}.");
            StartFight(app, level);
            for (var (tries, pilot) = (1, new BrawlerPilot(app)); !pilot.Play(); (tries, pilot) = (tries + 1, new BrawlerPilot(app)))
            {
                var how = pilot.Lost ? "lost" : $"given up in {pilot.Standing()}";
                if (tries == Tries) throw new PlaytestException($"Level {level} of the brawler was not won in {Tries} tries; the last was {how}.");
                Console.Error.WriteLine($"brawler {level}: try {tries} {how}");
                if (pilot.Lost)
                {
                    // Beaten, a player spends what the wallet holds on one more hero level before trying again.
                    if (CanPayForUpgrade(app.Seconds(1)))
                    {
                        Upgrade(app);
                        Console.Error.WriteLine($"brawler {level}: hero upgraded to {Progress.HeroLevel}, {app.Gold} gold left");
                    }
                    app.Click("Retry").DismissAd().Frames(2);
                }
                else
                {
                    // A try that neither won nor lost is given up from the pause panel, as a stuck player would.
                    app.Click("Pause").DismissAd().Click("Home").Until(() => app.Offers("Fight")).Seconds(1);
                    StartFight(app, level);
                }
            }
            Await(app, "No thanks").Click("No thanks").Seconds(0.6f);
            if (!app.Offers("Home")) app.Click("Close");
            app.Click("Home").Until(() => app.Offers("Fight")).Seconds(1);
        }
        if (Progress.Unlocked != LevelCount) throw new PlaytestException($"The brawler was left with {Progress.Unlocked} of {LevelCount} levels open.");
        app.GoHome();
    }

    /// <summary>
    /// Whether the upgrade button asks for coins: it shows its price only to a wallet that holds it, and otherwise offers
    /// a video, or shows that the hero is at his best.
    /// </summary>
    static bool CanPayForUpgrade(TestApp app) => app.Buttons.FirstOrDefault(button => button.Name == "Upgrade") is { } upgrade && int.TryParse(upgrade.Caption, out _);

    /// <summary>The hero's level as the menu's upgrade card shows it: the lower of its two "Lv" lines, now and after the upgrade.</summary>
    static int ShownHeroLevel(TestApp app) =>
        app.Texts.Where(text => text.StartsWith("Lv ")).Select(text => int.TryParse(text[3..], out var shown) ? shown : int.MaxValue).DefaultIfEmpty(int.MaxValue).Min();

    /// <summary>Buys the hero's next level with the button on the screen, and checks that it was paid for.</summary>
    static void Upgrade(TestApp app)
    {
        var had = Progress.HeroLevel;
        app.Buy("Upgrade", () => Progress.HeroLevel == had + 1);
    }

    /// <summary>Presses FIGHT, and checks that the level that the menu named is the one that began.</summary>
    static void StartFight(TestApp app, int level)
    {
        if (!app.Shows($"Level {level}")) throw new PlaytestException($"The brawler's menu names {string.Join(", ", app.Texts.Where(text => text.StartsWith("Level")))}, not level {level}.");
        app.Click("Fight").Until(() => app.ShowsAd || app.Offers("Pause")).DismissAd().Until(() => app.Offers("Pause"));
        if (!app.Shows($"Level {level}")) throw new PlaytestException($"FIGHT started {string.Join(", ", app.Texts.Where(text => text.StartsWith("Level")))}, not level {level}.");
    }

    /// <summary>Times the boss stage of level 55, on the first seed on which the hero comes to it with his revival unspent.</summary>
    public override void Bench(Bench bench)
    {
        for (var seed = 1; ; seed++)
        {
            using var app = TestApp.Start(Before(55) with { Seed = seed });
            bench.Enter(app, Game);
            var pilot = new BrawlerPilot(app.Click("Fight"));
            pilot.Play(until: () => GamePlayManager.instance.Level.currentState == 3);
            if (pilot.Revived && seed < Tries) continue;
            bench.Measure(app, () => pilot.Play());
            return;
        }
    }

    public override void TakeShots(Album album)
    {
        BrawlerSheets.Take(album);
        for (var level = 1; level <= LevelCount; level++)
            if (album.Wants($"level-{level:00}")) TakeLevel(album, level);
    }

    /// <summary>Waits for a panel's button, closing any ad that comes first.</summary>
    static TestApp Await(TestApp app, string button) =>
        app.Until(() => app.ShowsAd || app.Offers(button)).DismissAd().Until(() => app.Offers(button));

    void TakeLevel(Album album, int level)
    {
        var setup = Before(level);
        setup.Prefs[KeySave.CurrentSkin] = (level - 1) / 8;
        using var app = TestApp.Start(setup with { Seed = level }).Enter(Game).Click("Fight");
        var pilot = new BrawlerPilot(app);
        if (level == 1) album.Take(app.Seconds(1.5f), "level-01-start");
        pilot.Play(until: () => GamePlayManager.instance.Level is { currentState: 3, isFighting: true });
        var due = Time.Now + 8;
        pilot.Play(until: () => Time.Now > due && GamePlayManager.instance.Level.enemies.Exists(IsBeingHit));
        album.Take(app.Frames(5), $"level-{level:00}");
        if (level == 1 && pilot.Play()) album.Take(app.Seconds(0.4f), "level-01-door");

        bool IsBeingHit(Enemy mob) =>
            (mob.isBoss || !BrawlerGame.IsBossLevel(level)) && mob.Node is { IsDestroyed: false }
            && mob.Node.GetBelow<SortGroup>() is { Finish: Pellivane.Engine.Finish.Silhouette };
    }
}
