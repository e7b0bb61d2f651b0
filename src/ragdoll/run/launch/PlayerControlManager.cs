/*
 * Takes the player from the power meter to the launch and back to the start. OnStartPress sets the
 * bar sweeping, OnFrame moves it, and OnFinishPress launches with whatever the bar shows, by way
 * of the vehicle if isVehicles is set and of the body otherwise. click_Reset ends the run and has
 * Rebuild replace the body or vehicle with a new one. BadLogic.playing is the flag shared with
 * other classes that says a run is on, and the arrows are shown or hidden by it.
 */
namespace Yaskurra;

/// <summary>Runs the power meter, launches the body or its vehicle, and puts them back at the start.</summary>
public sealed class PlayerControlManager : Component
{
    const float LaunchPower = 5500;

    /// <summary>How far the meter's value goes past either end, so that the bar rests there a moment.</summary>
    const float Overshoot = 0.15f;

    public static PlayerControlManager Instance = null!;

    public required Widget meter;
    public required Image progressBar;
    public required Widget btnPlay, btnReset, btnView;
    public required CameraRig followCamera;
    public required PoseType[] POSE;

    /// <summary>The pose of review mode.</summary>
    public required PoseType posFake;

    public required VehiclesManager vehiclesManager;

    /// <summary>The seconds of one sweep of the meter.</summary>
    public float durationClick = 0.9f;

    public bool isVehicles;
    public PlayerMovement playerMovement = null!;
    public VehiclesMovement? vehiclesMovement;
    public int currentIndexPose;

    bool pressing, isUp, fake;
    float timer;

    static GUIManager Hud => GUIManager.Instance!;

    /// <summary>
    /// Review mode overrides the chosen index, so changing currentIndexPose there has no effect on
    /// the pose.
    /// </summary>
    PoseType Pose => fake ? posFake : POSE[currentIndexPose];

    /// <summary>
    /// The sweep starts upward from empty, and goes on in OnFrame until the release or a Rebuild
    /// clears pressing.
    /// </summary>
    public void OnStartPress()
    {
        Hud._PanelUIGPLStatus(false);
        btnView.Hide();
        (isUp, pressing, timer) = (true, true, 0);
    }

    public void OnFinishPress()
    {
        // A release counts only after a press. If a reset came between the two, Rebuild has
        // cleared pressing and nothing is launched.
        if (!pressing) return;
        (pressing, BadLogic.playing) = (false, true);
        (btnPlay.Visible, btnReset.Visible) = (false, true);
        // This must follow the setting of BadLogic.playing, which is what makes it hide the
        // arrows.
        offDirection();
        if (isVehicles)
        {
            vehiclesMovement!._MoveVehicles(progressBar.Fill);
            return;
        }

        playerMovement.ratio = progressBar.Fill;
        playerMovement._AddForceAtPosition();
    }

    public void click_Reset()
    {
        // This comes before Rebuild, whose call to offDirection shows no arrow while a run is on.
        BadLogic.playing = false;
        GunManager.instance?.OnEndGame();
        StatusCam(true);
        meter.Show();
        MeteorScript.Instance?.Restart();
        ArrowManager.Instance?.RessetArrow();
        Hud.disable_txtCountdown();
        ScoreManager.Instance._resetScore();
        Rebuild();
        (btnPlay.Visible, btnReset.Visible) = (true, false);
        Hud.hideButtonEject();
    }

    public void _OnEndGame() => btnReset.Visible = meter.Visible = false;

    public void PrevPose() => ChangePose(-1);

    public void NextPose() => ChangePose(1);

    public void __OnClickEject()
    {
        vehiclesMovement!._Eject();
        Hud.hideButtonEject();
    }

    public void OutVehicle() => vehiclesMovement?.OutVehicle();

    public void addTargetToCamera(Node target) => followCamera.Target = target;

    public void StatusCam(bool status) => followCamera.Enabled = status;

    /// <summary>Takes the launch button away for the overview of the map, or brings it back.</summary>
    public void ModeReivew(bool status) => (btnPlay.Visible, meter.Visible, btnReset.Visible) = (status, status, false);

    protected override void OnCreate()
    {
        Physics.IgnoreLayers(Layers.Default, Layers.Default, false);
        (Instance, fake) = (this, BadLogic.fake);
    }

    protected override void OnStart()
    {
        Rebuild();
        // The rig has a target only after Rebuild, so the jump to it has to come second.
        followCamera.Snap();
    }

    protected override void OnFrame()
    {
        if (pressing) Sweep();
        // The overview hides btnPlay, so the key does nothing there before a launch.
        if (Input.KeyDown(Key.R) && !BadLogic.pause && (btnPlay.Visible || BadLogic.playing)) click_Reset();
    }

    void Sweep()
    {
        timer += Time.Delta;
        var value = isUp ? timer / durationClick : (durationClick - timer) / durationClick;
        // With 0.9 seconds and 0.15 over, the bar turns once the timer passes 1.035 seconds. A
        // value of 1.16 sets isUp to false, one of -0.16 sets it to true, and the timer starts
        // again from zero, which is 1 on the way down and 0 on the way up.
        if (value is > 1 + Overshoot or < -Overshoot) (timer, isUp) = (0, value < 0);
        progressBar.Fill = value;
    }

    void ChangePose(int by)
    {
        if (isVehicles)
        {
            vehiclesMovement!.ChangePose(by);
            return;
        }

        // Adding the length keeps a step back from the first pose out of the negatives: with 4
        // poses, (0 - 1 + 4) % 4 is 3.
        currentIndexPose = (currentIndexPose + by + POSE.Length) % POSE.Length;
        Rebuild();
    }

    void Rebuild()
    {
        // What exists decides here, not isVehicles, which may have been switched since the last
        // build. On the first build both are null and nothing is removed.
        if (vehiclesMovement is not null) vehiclesMovement.RemoveOb();
        else playerMovement?.Discard();
        (vehiclesMovement, pressing, progressBar.Fill) = (null, false, 0);
        if (isVehicles) createWithVehicles();
        else createNewPlayer();
        // createNewPlayer has just assigned playerMovement; the vehicle branch assigns nothing to
        // it here, and relies on the vehicle's setup for it.
        addTargetToCamera(playerMovement!.Node);
        offDirection();
        Hud._PanelUIGPLStatus(true);
    }

    void createNewPlayer()
    {
        playerMovement = Dummy.Spawn(Pose.directionAddForce.PosStart, Pose.clip);
        playerMovement._Start();
        (playerMovement.directionI, playerMovement.power) = (Pose.directionAddForce, LaunchPower);
        playerMovement.CheckFlyer();
        playerMovement.CheckMagnet();
    }

    void createWithVehicles()
    {
        vehiclesMovement = vehiclesManager.create_vehiclesMovement();
        vehiclesMovement._Start();
    }

    /// <summary>Shows only the arrow that the body is about to follow.</summary>
    void offDirection()
    {
        // Each pose needs an arrow of its own, for if two shared one, the later in POSE would
        // decide whether it shows.
        foreach (var pose in POSE) pose.directionAddForce.Node.Active = pose == Pose && !isVehicles && !BadLogic.playing;
    }
}
