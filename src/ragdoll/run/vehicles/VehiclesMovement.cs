namespace Yaskurra;

/// <summary>A vehicle: it drives off with its rider, who passes through it until he has left his seat.</summary>
public sealed class VehiclesMovement : Component
{
    /// <summary>The real seconds for which the motors run after a launch at full power.</summary>
    const float Duration = 10_000;

    const float MotorTorque = 100_000, DustEvery = 2;

    public required VehiclePlan plan;
    public required Body rg2d;

    /// <summary>The driven wheels.</summary>
    public required WheelJoint[] wheelJonit2D;

    /// <summary>All that can break off.</summary>
    public required WheelScript[] wheelScripts;

    /// <summary>A part that the rider holds in place of the vehicle's body: always on a chair, otherwise in the fourth pose.</summary>
    public required Body? ShopcartContact;

    /// <summary>It is a decoration in the menu.</summary>
    public bool intro;

    public PlayerMovement playerMovenent = null!;
    public int currentIndexPose;

    FixedJoint[] grips = [];
    bool ignore_, playerExit, showdust;

    RiderPose Pose => plan.Poses[currentIndexPose];

    /// <summary>Parks it, with its rider aboard.</summary>
    public void _Start()
    {
        rg2d.Kind = BodyKind.Kinematic;
        foreach (var wheel in wheelJonit2D) (wheel.MotorTorque, wheel.MotorOn) = (MotorTorque, false);
        createPlayer();
        ignore_Collision(true);
    }

    public void _MoveVehicles(float ratioDuration)
    {
        GUIManager.Instance?.showButtonEject();
        rg2d.Kind = BodyKind.Dynamic;
        playerMovenent.StartWithVehicles();
        SoundScript.Instance?.Play(plan.StartSound);
        SwitchMotors(true);
        After(Duration * ratioDuration, () => SwitchMotors(false), realTime: true);
    }

    public void _Eject()
    {
        LetGo();
        playerMovenent._Eject(plan.Eject.Rotated(Node.Rotation));
        SoundScript.Instance?._PlayClipStart();
    }

    /// <summary>Seats the rider in the next pose, or with -1 the one before.</summary>
    public void ChangePose(int by)
    {
        playerMovenent.Discard();
        currentIndexPose = (currentIndexPose + by + plan.Poses.Count) % plan.Poses.Count;
        createPlayer();
        if (!intro) PlayerControlManager.Instance.addTargetToCamera(playerMovenent.Node);
    }

    public void RemoveOb()
    {
        foreach (var part in wheelScripts) part.Node.Destroy();
        playerMovenent.Discard();
        Node.Active = false;
        Node.Destroy();
    }

    public float CountBreakVehicles() => wheelScripts.Count(part => part.breaked);

    /// <summary>Has it look again at whether the rider is tangled in it.</summary>
    public void OutVehicle() => ignore_ = false;

    /// <summary>
    /// Asked at every step, not every frame: the moment the rider leaves his seat decides how he flies, and a slow machine's
    /// frames each hold many steps.
    /// </summary>
    protected override void OnStep()
    {
        if (rg2d.Kind != BodyKind.Dynamic) return;
        var player = LayerMask.Of(RunLayers.Player);
        if (playerExit)
        {
            if (!ignore_) ignore_Collision(rg2d.IsTouching(player));
        }
        else if (Physics.Line(Node.ToWorld(Pose.SeatFrom), Node.ToWorld(Pose.SeatTo), player) is null)
        {
            playerExit = true;
            ignore_Collision(false);
            if (!intro) GUIManager.Instance!.hideButtonEject();
            playerMovenent.Loosen();
        }
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (showdust || !contact.Other.HasTag(Tags.Platform)) return;
        DustManager.Instance?.play(contact.Point);
        showdust = true;
        After(DustEvery, () => showdust = false);
    }

    void createPlayer()
    {
        playerMovenent = Pose.Seat(Node);
        var held = plan.IsChair || currentIndexPose == 3 ? ShopcartContact ?? rg2d : rg2d;
        grips = Pose.Fasten(playerMovenent, rg2d, held, plan.Grip);
        playerMovenent._Start();
        if (intro) return;
        PlayerControlManager.Instance.playerMovement = playerMovenent;
        playerMovenent.CheckFlyer();
        playerMovenent.CheckMagnet();
    }

    void LetGo()
    {
        foreach (var grip in grips)
            if (grip.IsAlive()) grip.Enabled = false;
    }

    void SwitchMotors(bool on)
    {
        foreach (var wheel in wheelJonit2D) wheel.MotorOn = on;
    }

    void ignore_Collision(bool ignore)
    {
        Physics.IgnoreLayers(RunLayers.Player, RunLayers.Vehicles, ignore);
        ignore_ = ignore;
    }
}
