using Pellivane.Kit;
using Yaskurra;

namespace Pellivane.Playtest;

/// <summary>The ragdoll crash game. A level is a map, and is won by one scored run on foot and one on a vehicle.</summary>
public sealed class RagdollSubject : GameSubject
{
    const int MostRunsInCampaign = 200;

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
        using var app = TestApp.Start(Veteran with { Seed = options.Seed }).Enter(Game);
        var pilot = new RagdollPilot(app).Visit(level - 1);
        app.Seconds(options.Hesitation);
        if (options.Idle) return new(level, app.Comes(() => RagdollPilot.HasEnded, RagdollPilot.LongestRun), RagdollPilot.LongestRun);

        var turn = Math.Abs(level + options.Seed % 1000);
        var vehicle = VehiclePlans.All[turn % VehiclePlans.All.Length].Name;
        var onFoot = Play(pilot.Pose(turn % 5), bailOut: false);
        if (!onFoot.Won) return new(level, false, onFoot.Seconds, "on foot", pilot.Fault);
        var driven = Play(pilot.Again().Board(vehicle).Pose(turn % 3), bailOut: turn % 2 == 0);
        var notes = $"on foot {onFoot.Score} in {onFoot.Seconds:0.0}, {vehicle} {driven.Score}, coins {app.Gold}";
        return new(level, driven.Won, driven.Seconds, notes, pilot.Fault);
    }

    /// <summary>Plays every map in turn, each until it has paid for the next.</summary>
    public override void Finish(TestApp app)
    {
        var pilot = new RagdollPilot(app.Enter(Game));
        for (int map = 0, runs = 0; map < LevelCount; map++)
        {
            pilot.Visit(map);
            while (true)
            {
                if (++runs > MostRunsInCampaign) throw new PlaytestException($"{runs} runs did not pay for the maps.");
                if (!pilot.Launch().Tumble()) throw new PlaytestException($"A run on {Maps.All[map].Name} scored nothing.");
                pilot.Collect();
                app.Click("FREE +200").Seconds(0.2f);
                if (map == LevelCount - 1 || app.Gold >= Maps.All[map + 1].Price) break;
                pilot.Again().Pose(1);
            }
            app.Click("MENU");
        }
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

    /// <summary>Launches until a run scores; one that does no damage resets itself.</summary>
    static (bool Won, float Seconds, int Score) Play(RagdollPilot pilot, bool bailOut)
    {
        for (var tries = 1; ; tries++)
        {
            pilot.Launch();
            var began = Time.RealNow;
            var won = pilot.Tumble(bailOut);
            if (won || BadLogic.playing || tries == Tries) return (won, Time.RealNow - began, ScoreManager.Instance.totalScore);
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
        app.Comes(() => RagdollPilot.Body.countTimeBone >= 2 || !BadLogic.playing, within: 30);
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
