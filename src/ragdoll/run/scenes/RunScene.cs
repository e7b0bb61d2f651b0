/*
 * Puts the scene of a run together: scenery and camera, shared services, display, controls and
 * finally the map. The order matters: RunHud first makes the launch widgets, the
 * PlayerControlManager is built from them, and only then can Finish complete the display. The
 * camera overview follows, since it needs the display's buttons, and the MapManager comes after it
 * because it takes the overview.
 */
namespace Yaskurra;

/// <summary>The run: the chosen map, the dummy on its ledge, and the display over them.</summary>
static class RunScene
{
    /// <summary>
    /// Ledge is the point that the launch arrows are measured from, and StartLine is where the
    /// vehicles' node stands, 20.1 further left.
    /// </summary>
    static readonly Vector2 Ledge = new(-0.9f, 0), StartLine = new(-21, 0);

    /// <summary>Each pose's launch: its angle in degrees, and how far over the hips it takes hold, which is its spin.</summary>
    static readonly (string Clip, float Angle, Vector2 Hold)[] Launches =
    [
        ("dive", 24, new(-0.1f, 0.9f)),
        ("backflip", 58, new(0.42f, 0.72f)),
        ("sprint", 9, new(0, 0.62f)),
        ("handstand", 38, new(-0.2f, 1.55f)),
        ("flamingo", 72, new(-0.3f, 0.9f)),
    ];

    public static void Build(Node scene)
    {
        var map = MapManager.Chosen;
        var scenery = scene.Scenery(map.Scenery, groundY: map.Bounds.Bottom / 2);
        var eye = scene.Child("Camera");
        var camera = eye.Add(new Camera { Background = Color.Hex(map.Scenery.Horizon) });
        var rig = eye.Add(new CameraRig
        {
            Offset = new(1.2f, 0), Damping = new(0.45f), LookAhead = new(0.2f, 0.2f), Bounds = map.Bounds.Grown(4),
        });
        eye.Add(new SpeedZoom { camera = camera, rig = rig });
        Services(scene);

        // The mute switch is asked through a function, so changing it during the run takes effect
        // on later clicks.
        var hud = new RunHud(scene.Canvas().WithClicks(() => !SoundScript.muteSound));
        // Keeps the order of Launches, so the first entry, the dive, is the pose that the
        // controller starts with below.
        var poses = Array.ConvertAll(Launches, launch => new PoseType(Arrow(scene, launch.Angle, launch.Hold), launch.Clip));
        var controls = scene.Child("Controls").Add(new PlayerControlManager
        {
            meter = hud.Meter,
            progressBar = hud.Power,
            btnPlay = hud.Launch,
            btnReset = hud.Reset,
            btnView = hud.ViewMap,
            followCamera = rig,
            POSE = poses,
            posFake = poses[0],
            vehiclesManager = scene.Child("Vehicles", StartLine).Add(new VehiclesManager()),
        });
        hud.Finish(scene, controls, scenery.Node);

        // Stored in the HUD as well, whose update callback hides the tally and boosters while the
        // overview shows.
        var overview = hud.Overview = eye.Add(new CameraEffectBeforeGame { cameraMain = camera, btnZoomOut = hud.ViewMap, btnDone = hud.Done });
        scene.Child("Map").Add(new MapManager { cameraEffect = overview });
        scene.Soundtrack("run");
    }

    static void Services(Node scene)
    {
        scene.Child("Sounds").Add(new SoundScript());
        scene.Child("Blood switch").Add(new CheckBlood());
        scene.Child("Slow motion").Add(new SlowMotionManager());
        DustManager.Build(scene);
        var gears = scene.Child("Gears");
        // The pool of 5 is added to the same node while the initializer runs, so the effect
        // manager has it from the start.
        gears.Add(new GearEffectMan
        {
            Ob = gears.Add(new CreateObjectPooling
            {
                pref = () => [.. Emitters.Debris(Palette.Steel, 6, RunArt.Piece("cog")), .. Emitters.Sparks()], maxnumOb = 5, size = 1.3f,
            }),
        });
    }

    /// <summary>
    /// Places the arrow at the ledge plus the hold: the dive's is at (-0.9 - 0.1, 0 + 0.9) = (-1,
    /// 0.9). PosStart stays the bare ledge.
    /// </summary>
    static DirectionAddForce Arrow(Node scene, float angle, Vector2 hold)
    {
        var node = scene.Child("Launch arrow", Ledge + hold);
        node.LocalRotation = angle;
        var tip = node.Child("Tip", 1.9f, 0);
        tip.Show(RunArt.Piece("launch-arrow"), order: -2);
        // The tween belongs to an empty child but moves the tip, between 1.9 and 2.2 along the
        // arrow's own x axis. The tip is also posEnd, so its distance from the arrow's node varies
        // while its direction from there stays at the angle.
        tip.Child("Bob").Tween(1.9f, 2.2f, 0.5f, x => tip.LocalPosition = new(x, 0)).Eased(Ease.InOutSine).Yoyo();
        return node.Add(new DirectionAddForce { posEnd = tip, PosStart = Ledge });
    }
}
