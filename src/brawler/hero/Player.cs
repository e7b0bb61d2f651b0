/*
 * Turns keys, on-screen buttons and bus events into the hero's motion. Jump and DashEnable act
 * once per press, called from OnFrame or through the listeners that OnStart registers. Held moves
 * are read in OnStep, which builds the sideways velocity anew each step from Dash and Move. The
 * feet sensor calls TouchGround and LeaveGround, which keep the onGround flag that the rest relies
 * on. OnStart must come first, since it fetches the body.
 */
namespace Obrindel;

/// <summary>The hero. This part is his controls and how he gets about: running, the double jump and the dash.</summary>
public sealed partial class Player : Component
{
    public const string NodeName = "Player";

    const float JumpSpeed = 13;
    const float DashSpeed = 25;
    const float DashSeconds = 0.2f;
    const float DashRest = 0.2f;

    public required PlayerAnimation playerAnimation;
    public required Particles parDash;

    /// <summary>The feet sensor.</summary>
    public required Node UnderColl;

    public float speed = 6.5f;
    public bool onGround, isFalling, isRunning, isDashing, isFaceLeft;
    public bool isCanControl = true;

    /// <summary>The jumps made since he last stood on the ground.</summary>
    public int jumpStep;

    /// <summary>How long he has dashed; 0 when the dash is ready.</summary>
    public float timeDash;

    /// <summary>Whether an on-screen move button is held.</summary>
    bool bMoveLeft, bMoveRight;

    Body body = null!;

    /// <summary>1 when he faces right, -1 when he faces left.</summary>
    public float Facing => isFaceLeft ? -1 : 1;

    /// <summary>The middle of his body, which shots are aimed at.</summary>
    public Vector2 Center => Node.Position + Vector2.UnitY;

    static SoundManager Sound => SoundManager.instance!;

    bool TakesOrders => isCanControl && Time.Scale > 0;

    public void Jump()
    {
        if (!TakesOrders) return;
        if (onGround) jumpStep = 0;
        // Two jumps are allowed: jumpStep goes 0, 1, 2, and a third is refused. Walking off an
        // edge leaves it at 0, so both can still be made in the air.
        if (jumpStep > 1) return;

        // A fall is cancelled but a rise is kept: from -8 he leaves at 13, from 4 at 17.
        body.VelocityY = MathF.Max(body.VelocityY, 0) + JumpSpeed;
        if (onGround) Effects.Dust(Node.Position, 0.8f);
        else Effects.Ring(Node.Position, 0.9f, Color.White);
        // The sensor goes off for the rise, because TouchGround would take a touch at upward speed
        // for a landing. OnStep turns it on again once he stops rising.
        jumpStep++;
        (isFalling, UnderColl.Active) = (false, false);
        LeaveGround();
        playerAnimation.Jump();
        Sound.PlayJump();
    }

    public void DashEnable()
    {
        // timeDash stays above 0 after a dash until the timer in DashDisable clears it, which
        // enforces the rest.
        if (!TakesOrders || isDashing || timeDash > 0) return;
        isDashing = true;
        playerAnimation.Dash();
        parDash.Play();
        StopRun();
        Sound.PlaySlide();
    }

    /// <summary>His feet touch the ground, or a ledge that he may only be falling through.</summary>
    public void TouchGround()
    {
        // Contact is reported for as long as it lasts, so onGround lets only the first touch raise
        // dust and sound.
        if (onGround || body.VelocityY < -0.01f) return;
        (onGround, isFalling, jumpStep) = (true, false, 0);
        playerAnimation.onGround(true);
        Effects.Dust(Node.Position, 0.7f);
        Sound.PlayPlayerJumped();
    }

    public void LeaveGround()
    {
        onGround = false;
        playerAnimation.onGround(false);
        StopRun();
    }

    protected override void OnStart()
    {
        body = Node.Body;
        LoadStats();
        LoadWeapon();
        this.RegisterListener<float>(EventID.DameToPlayer, ChangeHp);
        this.RegisterListener<float>(EventID.BotHitPlayer, ChangeHpByBot);
        this.RegisterListener(EventID.PlayerWin, Win);
        this.RegisterListener(EventID.PlayerRevival, Revival);
        this.RegisterListener(EventID.PlayerMoveLeft, () => (bMoveLeft, bMoveRight) = (true, false));
        this.RegisterListener(EventID.PlayerMoveRight, () => (bMoveLeft, bMoveRight) = (false, true));
        this.RegisterListener(EventID.PlayerStopMove, () => (bMoveLeft, bMoveRight) = (false, false));
        this.RegisterListener(EventID.PlayerJump, Jump);
        this.RegisterListener(EventID.PlayerDash, DashEnable);
        this.RegisterListener(EventID.PlayerAttack, Attack);
        this.RegisterListener(EventID.EnemyDie, CheckListEnemies);
        Run(Greet());
    }

    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.Space)) Jump();
        if (Input.KeyDown(Key.F)) Attack();
        if (Input.KeyDown(Key.C)) DashEnable();
    }

    protected override void OnStep()
    {
        if (isDie) return;
        if (!onGround && body.VelocityY <= 0) UnderColl.Active = true;
        if (!onGround && !isFalling && body.VelocityY < -0.05f)
        {
            isFalling = true;
            playerAnimation.Fall();
        }

        // Move adds to the velocity, so it has to start from 0. With both directions held, -6.5
        // and 6.5 cancel out, and he faces right because that side is handled last.
        body.VelocityX = 0;
        if (isDashing) Dash();
        var left = bMoveLeft || Input.KeyHeld(Key.A) || Input.KeyHeld(Key.Left);
        var right = bMoveRight || Input.KeyHeld(Key.D) || Input.KeyHeld(Key.Right);
        if (left) Move(isLeft: true);
        if (right) Move(isLeft: false);
        if (!left && !right) StopRun();
    }

    protected override void OnDisable()
    {
        // StopRun calls the sound manager, which may already be gone when he is disabled.
        if (SoundManager.instance.IsAlive()) StopRun();
    }

    IEnumerable<Wait> Greet()
    {
        yield return Wait.Until(() => onGround);
        yield return Wait.Seconds(0.3f);
        playerAnimation.FirstAnim();
    }

    void Move(bool isLeft)
    {
        if (!isEndAnim || isDashing || !isCanControl)
        {
            StopRun();
            return;
        }
        // LeaveGround ends the run, so a direction held through a landing starts it again here.
        if (!isRunning && onGround)
        {
            isRunning = true;
            playerAnimation.Run(true);
            Sound.PlayRun();
        }
        Turn(isLeft);
        body.VelocityX += Facing * speed;
    }

    void Turn(bool isLeft)
    {
        isFaceLeft = isLeft;
        if (Node.Scale.X != Facing) Node.Scale = new(Facing, 1);
    }

    void StopRun()
    {
        if (!isRunning) return;
        isRunning = false;
        playerAnimation.Run(false);
        Sound.StopRun();
    }

    void Dash()
    {
        body.VelocityX = Facing * DashSpeed;
        timeDash += Time.Delta;
        // Half a step of slack keeps rounding from adding a step. With steps of 0.02 the limit is
        // 0.19: 0.18 goes on, and the tenth step, at 0.20, ends it.
        if (timeDash > DashSeconds - Time.Delta / 2) DashDisable();
    }

    void DashDisable()
    {
        isDashing = false;
        parDash.Stop();
        After(DashRest, () => timeDash = 0);
    }
}
