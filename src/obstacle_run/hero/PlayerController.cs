namespace Vorpane;

/// <summary>Turns the stick and the two buttons into the hero's moves. This file holds the order of a frame and of a step.</summary>
public sealed partial class PlayerController : Component
{
    const float DeadZone = 0.2f;

    /// <summary>How far down the stick must be to crouch, or to let go of a wall.</summary>
    const float StickDown = -0.8f;

    public required Body rb;
    public required GroundCheck groundCheck;
    public required HeadCheck head;
    public required PlayerAnimation playerAnim;
    public required PlayerAudio playerAudio;

    public PlayerData data = PlayerData.normal;
    public float inputX, inputY;

    /// <summary>1 while he faces right, -1 while he faces left.</summary>
    public float direction = 1;

    /// <summary>A fall that is too fast to survive is under way.</summary>
    public bool isFallBack;

    public bool Isgrounded => groundCheck.isGround;

    public PlayerVehicle playerVehicle => field ??= Node.Need<PlayerVehicle>();

    static GameManager Game => GameManager.instance;

    /// <summary>Frames go on under the pause panel, and some moves count in frames.</summary>
    static bool MayAct => Game.IsGamePlay() && Time.Scale > 0;

    Vector2 Ahead => new(direction, 0);

    public void SetData(PlayerData tuning) => (data, rb.GravityScale) = (tuning, tuning.gravityScale);

    /// <summary>Ends this life, once, however many things end it together.</summary>
    public void Die()
    {
        if (!Game.IsGamePlay()) return;
        playerAudio.Sound_Die();
        Game.currentState = GameState.Lose;
    }

    /// <summary>Puts him back on his own two feet, facing right.</summary>
    public void ControlAfterReset()
    {
        StopRoutines();
        LetGo();
        IsRopeSliding = isCrouch = isCrouch_Slide = isFallBack = IsSwimming = IsDiving = IsSloped = false;
        LedgeDetection = IsWallSliding = IsWallJumping = IsRotateJointJumping = head.IsHooking = head.IsSomersaults = false;
        Swim.Stop();
        Face(1);
        (rb.Velocity, accelaration, rotationAngle) = (Vector2.Zero, 0, 0);
        SetData(PlayerData.normal);
        playerAnim.Reset();
    }

    protected override void OnCreate()
    {
        SetData(PlayerData.normal);
        VehicleInteractable.onVehicleInteract.Listen(this, InteractWithVehicle);
        JumpPlatform.JumpOnJumpPlatform.Listen(this, PlayerJumponPlatform);
        head.OnHooking.Listen(this, IsHooking);
        head.OnSomersaults.Listen(this, SamerSaults);
        Game.onGameLose.Listen(this, ControlAfterReset);
        Game.onGameWin.Listen(this, Celebrate);
    }

    protected override void OnFrame()
    {
        if (!MayAct) return;
        ReadInput();
        if (head.IsHooking) ClimbHook();
        if (head.IsHooking || head.IsSomersaults) return;

        FallBackandGround();
        if (!Game.IsGamePlay()) return;
        if (isFallBack)
        {
            rb.VelocityX = 0;
            return;
        }

        if (playerVehicle.IsDriven)
        {
            SmashBoxes();
            return;
        }

        CheckPlatform();
        if (IsRopeSliding) return;
        CheckPos();
        TurnToStick();
        if (isCrouch_Slide) return;
        FallDetection();
        if (!IsSwimming && !playerVehicle.IsRidingStilts) Crouch();
    }

    protected override void OnStep()
    {
        // Asleep, he would not notice a saw that is moved into him.
        rb.Wake();
        if (!Game.IsGamePlay() || head.IsHooking || head.IsSomersaults || isFallBack) return;

        // A frame's steps come before its hooks, and should not act on the last frame's stick.
        ReadInput();
        if (playerVehicle.IsDriven) Drive();
        else
        {
            if (playerVehicle.IsRidingJetPack) FlyJetPack();
            if (IsSwimming) SwimControl();
            else if (!LedgeDetection && !IsWallSliding && !isCrouch_Slide && !IsRopeSliding && !isCrouch) Walk();
        }
        beltSpeed = 0;
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Danger)) Die();
    }

    void ReadInput()
    {
        if (!isCrouch_Slide) (inputX, inputY) = (Input.Axis.X, Input.Axis.Y);
    }

    void Celebrate()
    {
        ControlAfterReset();
        playerAnim.ChangeAnimation(Poses.WinGame);
    }
}
