namespace Yaskurra;

/// <summary>The ragdoll as a whole: it is launched, counts its flips and its time in the air, and ends the run by lying still.</summary>
public sealed class PlayerMovement : Component
{
    const float StiffInertia = 0.34f, LooseInertia = 0.05f;
    const float StillSpeed = 1, FlyOffSpeed = 10;
    const float CountdownFrom = 3, CountdownShownBelow = 2.5f, CountdownEnd = -0.4f;
    const float FlyerSpeed = 15, FlyerDeadZone = 0.25f;

    /// <summary>The seconds after letting go in which the ground that it stood on is no blow: the push wrenches every joint.</summary>
    const float TakeOff = 0.12f;

    static readonly string[] CountdownTexts = ["0", "1", "2", "3"];

    public required Figure figure;
    public required FigureRagdoll ragdoll;
    public required CollisionControl[] collisionControl;

    /// <summary>The trigger round the hips that tells the ground from the air.</summary>
    public required Collider sensor;

    public required Node magnet;
    public required Node flyer;

    /// <summary>The launch arrow.</summary>
    public DirectionAddForce? directionI;

    public float power, ratio;
    public bool withVehicles;

    /// <summary>The run is being watched for its end.</summary>
    public bool checking;

    /// <summary>Impacts count as damage now.</summary>
    public bool dame;

    /// <summary>It is a decoration in the menu, with no countdown, score or end.</summary>
    public bool intro;

    public bool isShowBoneall;

    /// <summary>Flips, and seconds in the air.</summary>
    public float angleMove, timerAir;

    /// <summary>Bones broken.</summary>
    public int countTimeBone;

    bool changeLimit, setOnSidedown, jump, addFlipTime, isAir;
    float timer = CountdownFrom, smoothness, lastAngle, letGoAt = float.NegativeInfinity;
    Vector2 leverage;

    public Body rg2d => ragdoll.Root;

    /// <summary>It has only just been let go, and is still leaving the ground that it stood on.</summary>
    public bool TakingOff => Time.Now - letGoAt < TakeOff;

    /// <summary>Holds it in its pose, ready for a run.</summary>
    public void _Start()
    {
        ragdoll.Limp = false;
        setInertia(StiffInertia);
        checking = changeLimit = setOnSidedown = jump = false;
        (dame, intro, angleMove) = (true, GUIManager.Instance is null, 0);
    }

    /// <summary>Launches it along its arrow, as hard as <see cref="ratio"/> says.</summary>
    public void _AddForceAtPosition()
    {
        if (directionI is not { } arrow) return;
        if (!ragdoll.Limp) leverage = arrow.Node.Position - Node.Position;
        LetGo();
        Run(Push(arrow.Direction * power * ratio));
    }

    /// <summary>Sends it flying with a velocity and a spin, where there is no launch arrow.</summary>
    public void Throw(Vector2 velocity, float spin)
    {
        LetGo();
        ragdoll.Throw(velocity, spin);
        jump = true;
    }

    public void StartWithVehicles()
    {
        LetGo();
        changeLimit = false;
        setInertia(StiffInertia);
        foreach (var bone in collisionControl) bone.Brace();
    }

    public void _Eject(Vector2 direction)
    {
        setAllRgToJump();
        rg2d.AddForce(direction * BadLogic.powerEject);
    }

    /// <summary>Lets the limbs flail, as they do once it is really flying.</summary>
    public void Loosen()
    {
        setInertia(LooseInertia);
        setAllRgToJump();
    }

    public void showBoneALL()
    {
        if (isShowBoneall) return;
        isShowBoneall = true;
        foreach (var bone in collisionControl) bone.showBoneAll();
    }

    public void CheckMagnet() => magnet.Active = BadLogic.magnet;

    public void CheckFlyer() => flyer.Active = BadLogic.flyer;

    /// <summary>Takes the whole figure out of the scene.</summary>
    public void Discard()
    {
        figure.Node.Parent!.Active = false;
        figure.Node.Parent.Destroy();
    }

    protected override void OnFrame()
    {
        if (!checking) return;
        if (jump && !BadLogic.pause && Input.KeyDown(Key.Space)) _AddForceAtPosition();
        var speed = rg2d.Velocity.Length();
        if (speed < StillSpeed) CountDown();
        else KeepGoing();

        if (jump && !setOnSidedown && speed > FlyOffSpeed)
        {
            setOnSidedown = true;
            Loosen();
        }

        CountFlips();
        if (isAir) timerAir += Time.Delta;
    }

    protected override void OnStep()
    {
        var axis = Input.Axis;
        if (!BadLogic.flyer || !checking || MathF.Max(MathF.Abs(axis.X), MathF.Abs(axis.Y)) < FlyerDeadZone) return;
        smoothness = MathF.Min(smoothness + 0.1f, 1);
        ragdoll.Body(Bone.Head).Velocity = axis * smoothness * FlyerSpeed;
    }

    protected override void OnTriggerStay(Contact contact)
    {
        if (contact.Own != sensor) return;
        if (contact.Other.HasTag(Tags.Platform)) isAir = false;
        if (!contact.Other.HasTag(Tags.CheckEnd) || changeLimit) return;
        foreach (var bone in collisionControl) bone._setAngleNormal();
        changeLimit = true;
    }

    protected override void OnTriggerEnd(Contact contact)
    {
        if (contact.Own == sensor && contact.Other.HasTag(Tags.Platform)) isAir = true;
    }

    void LetGo()
    {
        checking = isAir = ragdoll.Limp = true;
        letGoAt = Time.Now;
        lastAngle = Maths.Repeat(Node.Rotation, 360);
    }

    IEnumerable<Wait> Push(Vector2 force)
    {
        yield return Wait.EndOfFrame;
        rg2d.AddForce(force, Node.Position + leverage);
        (timerAir, setOnSidedown, jump) = (0, false, true);
        SoundScript.Instance?._PlayClipStart();
    }

    void setInertia(float value)
    {
        foreach (var bone in collisionControl) bone.Node.Body.Inertia = value;
    }

    void setAllRgToJump()
    {
        changeLimit = false;
        foreach (var bone in collisionControl) bone._setAngleOnJump();
    }

    void KeepGoing()
    {
        (timer, dame) = (CountdownFrom, true);
        if (intro) return;
        GUIManager.Instance!.disable_txtCountdown();
        PlayerControlManager.Instance.StatusCam(true);
    }

    void CountDown()
    {
        timer -= Time.Delta;
        if (timer >= CountdownShownBelow) return;
        dame = false;
        if (timer < CountdownEnd) checking = false;
        if (intro) return;
        GUIManager.Instance!._Countdown(CountdownTexts[Maths.Round(timer + 1)]);
        PlayerControlManager.Instance.StatusCam(false);
        if (!checking) EndRun(GUIManager.Instance);
    }

    void EndRun(GUIManager hud)
    {
        if (!ScoreManager.Instance.checkScore())
        {
            hud._reset();
            return;
        }

        var wreckage = withVehicles ? PlayerControlManager.Instance.vehiclesMovement!.CountBreakVehicles() : 0;
        ScoreManager.Instance.SetScoreALL(timerAir, countTimeBone, angleMove, wreckage);
        BadLogic.playing = false;
        hud.OnEndGame();
        hud.disable_txtCountdown();
    }

    void CountFlips()
    {
        // A fast spin steps right over the two degrees short of upright, so passing upright counts too.
        var angle = Maths.Repeat(Node.Rotation, 360);
        if (!addFlipTime && (angle > 358 || MathF.Abs(angle - lastAngle) > 180)) (angleMove, addFlipTime) = (angleMove + 1, true);
        if (angle is > 50 and < 300) addFlipTime = false;
        lastAngle = angle;
    }
}
