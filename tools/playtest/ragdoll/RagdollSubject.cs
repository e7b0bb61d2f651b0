using Pellivane.Kit;
using Yaskurra;

namespace Pellivane.Playtest;

/// <summary>
/// The ragdoll crash game. A level is a map, and is won by one scored run on foot and, once a vehicle is owned, one on a
/// vehicle. Each run gets the level's tries at launching, and the level's tries are those of the run that needed most. What
/// a player owns at a map is what the campaign buys before it: every map before, and on each of the first maps a vehicle of
/// the garage.
/// </summary>
public sealed class RagdollSubject : GameSubject
{
    const int MostRunsInCampaign = 200;

    /// <summary>The vehicles that the campaign buys, one on each of the first maps once the next map is paid for.</summary>
    static readonly string[] Garage = ["SHOP CART", "SCOOTER", "BED"];

    static readonly string[] RunScreens =
        ["run-ready", "run-pause", "run-booster", "run-reel", "run-charging", "run-flying", "run-countdown", "run-end", "run-gift", "run-try-map"];

    public override string Name => "ragdoll";

    public override Game Game => Game.Ragdoll;

    public override int LevelCount => Maps.All.Length;

    public override TestSetup Veteran => new()
    {
        Prefs = Maps.All.Select(map => map.Name).Concat(VehiclePlans.All.Select(vehicle => vehicle.Name)).Select(PrefKeys.Unlocked)
            .Concat([PrefKeys.Magnets, PrefKeys.Flyers, PrefKeys.Doublers]).ToDictionary(key => key, object (_) => 1),
    };

    public override LevelResult PlayLevel(int level, LevelOptions options)
    {
        var owned = GarageAt(level - 1);
        using var app = TestApp.Start(Earned(level - 1, owned) with { Seed = options.Seed, Hands = options.Hands }).Enter(Game);
        var (pilot, referee) = (new RagdollPilot(app).Visit(level - 1), new RunReferee(app));
        app.Seconds(options.Hesitation);
        if (options.Idle) return new(level, app.Comes(() => pilot.HasEnded, RagdollPilot.LongestRun), RagdollPilot.LongestRun);

        var turn = Math.Abs(level + options.Seed % 1000);
        var onFoot = Play(pilot.Pose(turn % 5), options.Tries, bailOut: false);
        if (!onFoot.Won || owned.Length == 0)
            return new(level, onFoot.Won, onFoot.Seconds, $"on foot, coins {app.Gold}", referee.Fault)
            {
                Tries = onFoot.Tries, Left = $"score {onFoot.Score}",
            };

        var vehicle = owned[turn % owned.Length];
        var driven = Play(pilot.Again().Board(vehicle).Pose(turn % 3), options.Tries, bailOut: turn % 2 == 0);
        var notes = $"on foot {onFoot.Score} in {onFoot.Seconds:0.0}, {vehicle} {driven.Score}, coins {app.Gold}";
        return new(level, driven.Won, driven.Seconds, notes, referee.Fault)
        {
            Tries = Math.Max(onFoot.Tries, driven.Tries), Left = $"score {onFoot.Score} on foot, {driven.Score} by {vehicle}",
        };
    }

    /// <summary>
    /// Plays every map of the list in turn, each until it has paid for the next map and its vehicle of the garage, and checks
    /// that each was bought from earnings and that the last map was played to a score.
    /// </summary>
    public override void Finish(TestApp app)
    {
        var pilot = new RagdollPilot(app.Enter(Game));
        var titles = pilot.Maps();
        var scoredLast = false;
        for (int map = 0, runs = 0; map < titles.Count; map++)
        {
            var (next, vehicle) = (map + 1 < titles.Count ? titles[map + 1] : null, map < Garage.Length ? Garage[map] : null);
            var price = next is null ? 0 : PriceInList(app, pilot, next);
            pilot.Visit(map);
            while (true)
            {
                if (++runs > MostRunsInCampaign) throw new PlaytestException($"{runs} runs did not pay for the maps.");
                if (vehicle is not null && pilot.BuyVehicle(vehicle)) vehicle = null;
                if (!pilot.Launch().Tumble()) throw new PlaytestException($"A run on {titles[map]} scored nothing.");
                scoredLast = map == titles.Count - 1;
                pilot.Collect();
                app.Click("FREE +200").Seconds(0.2f);
                if (vehicle is null && pilot.ShownGold >= price) break;
                pilot.Again().Pose(1);
            }
            app.Click("MENU");
        }
        if (!scoredLast) throw new PlaytestException("The last map was never played to a score.");

        // The referee's check of what was bought, which may look inside the game.
        if (titles.Count != LevelCount) throw new PlaytestException($"The list showed {titles.Count} maps of {LevelCount}.");
        var unpaid = Maps.All.Select(map => map.Name).Concat(Garage).Where(name => !Unlocks.Has(name) && name != Maps.All[0].Name).ToList();
        if (unpaid.Count > 0) throw new PlaytestException($"The campaign ended without {string.Join(", ", unpaid)}.");
        app.GoHome();
    }

    /// <summary>A truck goes down the last map, among meteors, rockets, bombs and TNT.</summary>
    public override void Bench(Bench bench)
    {
        using var app = TestApp.Start(Veteran);
        bench.Enter(app, Game);

        // The menu plays a crash of its own behind the title, and that counts as much as the heaviest map.
        bench.Measure(app, () => app.Seconds(8));
        var pilot = new RagdollPilot(app).Visit(LevelCount - 1).Board("TRUCK").Launch();
        bench.Measure(app, () => pilot.Tumble(bailOut: true));
    }

    public override void TakeShots(Album album)
    {
        if (album.Wants("sheet-vehicles")) VehicleSheet(album);
        if (album.Wants("sheet-characters")) CharacterSheet(album);
        if (RunScreens.Any(album.Wants)) Screens(album);
        for (var map = 0; map < LevelCount; map++)
            if (album.Wants($"map-{map + 1:00}-overview") || album.Wants($"map-{map + 1:00}-crash")) MapShots(album, map);
        RagdollMenuShots.Take(album);
    }

    /// <summary>What the campaign owns on reaching a map: the maps before it and the vehicles that it bought there.</summary>
    static TestSetup Earned(int map, string[] vehicles) => new()
    {
        Prefs = Maps.All.Take(map + 1).Select(plan => plan.Name).Concat(vehicles).Select(PrefKeys.Unlocked)
            .ToDictionary(key => key, object (_) => 1),
    };

    static string[] GarageAt(int map) => Garage[..Math.Min(map, Garage.Length)];

    /// <summary>The price that the list shows on a map's card, seen from the menu on the way to the maps.</summary>
    static int PriceInList(TestApp app, RagdollPilot pilot, string map)
    {
        app.OpenMapList();
        var price = pilot.PriceOnCard(map);
        app.Click("Back").Seconds(0.4f);
        return price;
    }

    /// <summary>Launches until a run scores; one that does no damage resets itself.</summary>
    static (bool Won, float Seconds, int Score, int Tries) Play(RagdollPilot pilot, int most, bool bailOut)
    {
        for (var tries = 1; ; tries++)
        {
            pilot.Launch();
            var began = Time.RealNow;
            var won = pilot.Tumble(bailOut);
            if (won || tries == most) return (won, Time.RealNow - began, won ? pilot.ShownScore : 0, tries);
            pilot.Pose(1);
        }
    }

    void Screens(Album album)
    {
        using var app = TestApp.Start(gold: 1250, prefs: [(PrefKeys.Flyers, 2), (PrefKeys.Magnets, 12), (PrefKeys.MapPoints(0), 120)]);
        var pilot = new RagdollPilot(app.Enter(Game)).Visit(0);
        album.Take(app.Seconds(1), "run-ready");
        album.Take(app.Click("Pause").Seconds(0.4f), "run-pause");
        album.Take(app.Click("RESUME").Click("Buy Magnet").Seconds(0.4f), "run-booster");
        album.Take(app.Click("Close").Click("LUCKY").Seconds(2.6f), "run-reel");
        album.Take(app.Click("DONE!").Click("Magnet").Click("Flyer").Press(Key.Enter).Seconds(0.75f), "run-charging");
        album.Take(app.Seconds(0.2f).Release(Key.Enter).Seconds(0.5f).Press(Key.Right).Seconds(0.6f), "run-flying");
        album.Take(app.Release(Key.Right).Until(() => app.Shows("2"), within: 60).Seconds(0.4f), "run-countdown");
        pilot.Tumble();
        var gifted = GiftIfFound();
        pilot.Again().Launch().Tumble();
        gifted = GiftIfFound() || gifted;
        pilot.Collect();
        album.Take(app.Seconds(0.6f), "run-end");

        // The third run ends with the offer of a map. The gift lies at the foot of the stairs, where full launches end.
        pilot.Again().Launch().Tumble();
        if (!GiftIfFound() && !gifted) throw new PlaytestException("No run came by the gift.");
        if (app.Offers("Open and close")) app.Click("Open and close");
        album.Take(app.Seconds(3.5f), "run-try-map");

        bool GiftIfFound()
        {
            if (!app.Seconds(0.6f).Offers("Open and close")) return false;
            album.Take(app, "run-gift");
            return true;
        }
    }

    void MapShots(Album album, int map)
    {
        using var app = TestApp.Start(Veteran).Enter(Game);
        var pilot = new RagdollPilot(app).Visit(map);
        album.Take(app.Click("VIEW MAP").Seconds(3), $"map-{map + 1:00}-overview");
        app.Click("DONE").Seconds(1.5f);
        if (map % 2 == 1) pilot.Board(VehiclePlans.All[map / 2].Name);
        pilot.Launch();
        app.Comes(() => PlayerControlManager.Instance.playerMovement.countTimeBone >= 2 || !BadLogic.playing, within: 30);
        album.Take(app.Seconds(0.15f), $"map-{map + 1:00}-crash");
    }

    static void VehicleSheet(Album album)
    {
        using var app = TestApp.Bare(scene =>
        {
            var ui = scene.Canvas();
            ui.Backdrop(Color.Hex(0x9fd8ff), Color.Hex(0xffe9c8));
            foreach (var (index, vehicle) in VehiclePlans.All.Index())
            {
                var (x, y) = (index % 4 * 310 - 465, 250 - index / 4 * 232);
                ui.Image(vehicle.Picture, 270, 160).At(x, y);
                ui.Heading(vehicle.Name, 22).At(x, y - 104);
            }
        });
        album.Take(app.Frames(2), "sheet-vehicles");
    }

    /// <summary>The plain figure and every character, standing in two rows.</summary>
    static void CharacterSheet(Album album)
    {
        const int PerRow = 10;
        using var app = TestApp.Bare(scene =>
        {
            var ui = scene.Canvas();
            ui.Backdrop(Color.Hex(0x9fd8ff), Color.Hex(0xffe9c8));
            foreach (var (index, name) in Characters.All.Select(skin => skin.skinName).Prepend("").Index())
            {
                var (x, y) = (index % PerRow * 124 - 558, 60 - index / PerRow * 320);
                ui.Character(name, x, y, 220);
                ui.Heading(name == "" ? "StickMan" : name, 17).At(x, y - 26);
            }
        });
        album.Take(app.Seconds(0.5f), "sheet-characters");
    }
}
