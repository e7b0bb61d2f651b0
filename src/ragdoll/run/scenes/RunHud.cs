/*
 * Builds the run's on-screen controls in two steps, because they and the PlayerControlManager need
 * each other. The constructor makes the launch widgets, which RunScene hands to a new controller;
 * Finish then takes that controller, wires the buttons to it and builds the rest. Finish also
 * creates the ScoreManager and the GUIManager, and passes them the widgets they work. Button
 * lambdas reach the GUIManager through its static Instance at the time of the click.
 */
namespace Yaskurra;

/// <summary>Builds the run's display. The launch controls come first, since the run's controller needs them.</summary>
sealed class RunHud
{
    readonly Canvas ui;
    /// <summary>
    /// Widgets in `before` belong to the time until the launch and go as one group. The boosters
    /// have their own group, since they can be shown when that one is not.
    /// </summary>
    readonly Widget before, boosters;

    public RunHud(Canvas canvas)
    {
        ui = canvas;
        before = ui.Group("Before the launch");
        boosters = ui.Group("Boosters");

        Meter = ui.Image(RunArt.Icon("meter"), 300, 76).Named("Power meter").At(Anchor.BottomRight, -190, 44);
        // A child of the meter with the same size, so it lies exactly over it and moves with it.
        Power = Meter.Image(RunArt.Icon("power"), 300, 76);
        Launch = ui.ActionButton("Launch", RunArt.Icon("launch"), Key.Enter, Role.Go, 148).At(Anchor.BottomRight, -28, 30);
        Launch.Caption("HOLD", 24).At(Anchor.Top, 0, 32);
        // Placed straight on the canvas, like the meter, Launch and Done, so hiding the `before`
        // group leaves it alone. ViewMap is made by Tool and does go with that group.
        Reset = ui.IconButton("Reset", Icons.Replay, Role.Elsewhere, size: 96).At(Anchor.BottomRight, -54, 40).Hidden();
        Reset.KeyCap(Key.R, 34).At(Anchor.Bottom, 0, -14);
        ViewMap = Tool("VIEW MAP", RunArt.Icon("map"), Role.Elsewhere).At(Anchor.BottomLeft, 260, 44);
        Done = ui.Button("DONE", Role.Go).Named("Close overview").At(Anchor.BottomLeft, 28, 30).Keyed(Key.Enter);
    }

    public Image Meter { get; }
    public Image Power { get; }
    public PushButton Launch { get; }
    public PushButton Reset { get; }
    public PushButton ViewMap { get; }
    public PushButton Done { get; }

    /// <summary>
    /// Null until RunScene sets it, which happens after Finish, so code that reads it must allow
    /// for null.
    /// </summary>
    public CameraEffectBeforeGame? Overview { get; set; }

    /// <summary>
    /// Use it inside lambdas only: the manager is created near the end of Finish, after many of the
    /// widgets that refer to it.
    /// </summary>
    static GUIManager Hud => GUIManager.Instance!;

    /// <summary>Builds the rest, and the managers that work it.</summary>
    public void Finish(Node scene, PlayerControlManager controls, Node scenery)
    {
        // Launching takes both events: the press begins it and the release ends it, so a plain
        // click handler would not do.
        Launch.Pressed += controls.OnStartPress;
        Launch.Released += controls.OnFinishPress;
        Reset.Clicked += controls.click_Reset;

        var poses = before.Pill(130).At(Anchor.Bottom, -50, 56);
        poses.Caption("POSE", 24);
        poses.IconButton("Previous pose", Icons.Back, Role.Elsewhere, controls.PrevPose).At(-86, 0).Keyed(Key.Left);
        poses.IconButton("Next pose", Icons.Next, Role.Elsewhere, controls.NextPose).At(86, 0).Keyed(Key.Right);

        var vehicles = Tool("VEHICLE", RunArt.Icon("vehicle"), Role.Pay, () => Hud.OnClick_Vehicle()).At(Anchor.BottomLeft, 28, 44);
        var characters = Tool("CHARACTER", RunArt.Icon("character"), Role.Pay, () => Hud.OnClick_Character()).At(Anchor.BottomLeft, 144, 44);
        Tool("FREE COINS", Icons.Video, Role.Video, () => Hud.WatchVideoGetRandomCoin(), 72).At(Anchor.TopRight, -40, -110);
        var reel = Tool("LUCKY", RunArt.Icon("reel"), Role.Video, () => Hud.showWatchVideo(), 72).At(Anchor.TopRight, -40, -222);

        var tally = ui.Group("Tally");
        var (score, best) = (tally.Title("0", 56).At(Anchor.Top, 0, -12), tally.Caption("", 22).At(Anchor.Top, 0, -80));
        // Several widgets from here on start hidden and are handed to the GUIManager or the
        // controller's handlers.
        var doubled = ui.Icon(RunArt.Doubler, 52).At(Anchor.TopRight, -240, -22).Pulsing().Hidden();
        var countdown = ui.Title("", 130).At(0, 150).Hidden();
        var eject = ui.ActionButton("Eject", RunArt.Icon("eject"), Key.E, Role.Dismiss).At(Anchor.BottomRight, -46, 170).Hidden();
        eject.Clicked += controls.__OnClickEject;
        var joystick = ui.Joystick().Hidden();
        var pause = ui.IconButton("Pause", Icons.Pause, Role.Elsewhere, () => Hud.showPause()).At(Anchor.TopLeft, 28, -20).Keyed(Key.Escape);

        // Must exist before the ScoreManager and the GUIManager, which both take parts of it.
        var end = new EndPanel(ui);
        var banner = ui.Group("Mission");
        var (trial, trialPicture) = RunPanels.TryMap(ui);
        scene.Child("Score").Add(new ScoreManager { _scoreUI = end.Score, txtScore = score, txtBestScore = best });
        // The function is asked again as the display updates, so the label follows the score
        // without being told of changes.
        end.Total.Following(() => ScoreManager.Instance.totalScore);
        // The map's overview shows the map alone, and the end panel has the score on it.
        tally.Updated(group =>
        {
            // Comparing with true makes a missing Overview count as not showing. This line has to
            // stay ahead of the next, which reads the boosters' new visibility.
            boosters.Visible = Overview?.showing != true;
            // Both groups fade out together when the end panel is open or the overview is showing.
            // The tally is made transparent here, not invisible.
            group.Node.Alpha = boosters.Node.Alpha = end.Score.panel.Visible || !boosters.Visible ? 0 : 1;
        });
        // Copies the text of the tally's best-score label, so the wording is decided in one place,
        // except on a trial run.
        end.Best.Updated(label => label.Text = end.Score.trial ? "TRIAL: NOT SCORED" : best.Text);

        // The initializer runs in full before the manager is added to the scene, so the panels
        // built in it may not use the manager while they are being built, only in callbacks.
        scene.Child("HUD").Add(new GUIManager
        {
            panelUIGPL = before,
            txtCountdown = countdown,
            goBtnEject = eject,
            btnPause = pause,
            ControlManager = controls,
            missionControl = scene.Child("Missions").Add(new MissionControl { missionMan = MissionBanner(banner) }),
            scoreEndGame = end.Score,
            fireWork = scene.Child("Fireworks").Add(new FireworkScript()),
            statusVehicle = vehicles.Badge().Hidden(),
            btnWatchVideo = reel,
            btnRePlay = end.Replay,
            btnTomenu1 = end.Menu,
            btnTomenu2 = end.MenuAlone,
            btnBonus = end.Bonus,
            magnet = Booster(0, "Magnet", PrefKeys.Magnets, RunArt.Magnet, () => Hud.UseMagnet(), "Pulls in the coins around you for one run."),
            flyer = Booster(1, "Flyer", PrefKeys.Flyers, RunArt.Flyer, () => Hud.UseFlyer(), "Steer through the air for five seconds."),
            doubler = Booster(2, "Doubler", PrefKeys.Doublers, RunArt.Doubler, () => Hud.UseX2(), "Doubles the coins that one run earns."),
            Joystick = joystick,
            imgUsedX2 = doubled,
            PanelTryMap = trial,
            imgMap = trialPicture,
            pauseManager = RunPanels.Pause(ui),
            PanelBuyItems = RunPanels.BuyItems(ui),
            panelWatchVideo = PanelWatchVideo.Build(ui),
            PanelGift = RunPanels.Gift(ui),
            vehicleSelect = VehicleSelectManager.Build(ui),
            characterSelect = CharacterSelectManager.Build(ui),
            PanelRate = PanelRate.Build(ui),
            wallet = ui.GoldPill(),
            extras = [vehicles.Node, characters.Node, ViewMap.Node, poses.Node, banner.Node, scenery],
        });
        // Comes last, after the panels and the gold pill have been put on the same canvas.
        EffectAddCoin.Build(ui);
    }

    /// <summary>A round button with its name under it, which is there until the launch.</summary>
    PushButton Tool(string name, Sprite icon, Role role, Action? onClick = null, float size = 88)
    {
        // The parent is `before`, so what is made here disappears with the launch controls. A null
        // onClick is for buttons whose handler is attached elsewhere, as with ViewMap.
        var button = before.IconButton(name, icon, role, onClick, size);
        button.Caption(name, 17).At(Anchor.Bottom, 0, -26);
        return button;
    }

    /// <summary>
    /// Makes the button that uses a booster and the small one that buys it. They sit in different
    /// groups: using goes in `boosters`, buying in `before`, so buying ends with the launch
    /// controls.
    /// </summary>
    Booster Booster(int place, string name, string key, Sprite icon, Action use, string description)
    {
        // Steps of 92 down from the top: places 0, 1 and 2 sit at -130, -222 and -314.
        var y = -130 - place * 92;
        var button = boosters.IconButton(name, icon, Role.Quiet, use, 76).At(Anchor.TopLeft, 22, y);
        var tag = button.Image(Plates.Rounded(Palette.Night, 14), 38, 28).At(Anchor.BottomRight, 12, -2);
        // Fills the tag exactly, and is handed to the Booster beside the count label so that it
        // can switch between the two.
        var video = tag.Image(Plates.Rounded(Palette.Purple, 14), 38, 28);
        video.Icon(Icons.Video, 22);
        var booster = new Booster(key, button, tag.Caption("", 18).Sized(32, 24), video);
        // The lambda captures this booster and its description, so the single shared panel opens
        // with the right item.
        before.IconButton($"Buy {name}", Icons.Plus, Role.Pay, () => Hud.PanelBuyItems.Open(booster, description), 36)
            .At(Anchor.TopLeft, 102, y - 2);
        return booster;
    }

    /// <summary>
    /// The banner starts hidden, with empty labels. The MissionManager lives on the banner's own
    /// node and fills them in.
    /// </summary>
    static MissionManager MissionBanner(Widget parent)
    {
        var banner = parent.Pill(400, 52).Named("Mission banner").At(Anchor.TopLeft, 110, -26).Hidden();
        banner.Icon(Icons.Tasks, 40).At(Anchor.Left, 8);
        banner.Icon(Icons.Coin, 28).At(Anchor.Right, -52);
        return banner.Node.Add(new MissionManager
        {
            txtInfoMission = banner.Caption("", 18).Aligned(TextAlign.Left).Sized(260, 24).At(Anchor.Left, 56, 10),
            txtStatic = banner.Caption("", 16).Aligned(TextAlign.Left).Sized(260, 22).At(Anchor.Left, 56, -12),
            txtCoinCompleted = banner.Caption("", 20, Palette.Gold).Sized(42, 30).At(Anchor.Right, -10),
        });
    }
}
