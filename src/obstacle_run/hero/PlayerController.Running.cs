namespace Vorpane;

// Running, turning, crouching and sliding.
public sealed partial class PlayerController
{
    public const float AccelerationStep = 0.06f, AirSpeed = 1.2f, StiltsSpeed = 1.5f;

    /// <summary>The share of the slide's force that is left, by real seconds.</summary>
    public static readonly Curve crouch_SlideCurve = Curve.Linear((0.15f, 1), (0.55f, 0.55f));

    /// <summary>The share of his speed that he has reached, from -1 to 1.</summary>
    public float accelaration;

    public bool isCrouch, isCrouch_Slide;

    /// <summary>The real seconds that the slide has lasted.</summary>
    public float slideTime;

    float beltSpeed;

    bool CanMove => Physics.Ray(Node.Position, Ahead, 0.15f, Surfaces.Ground) is not { Normal.Y: < 0.5f };

    bool HasHeadroom => Physics.Box(Rect.Around(Node.Position + new Vector2(0, 0.15f), new(0.14f, 0.2f)), Surfaces.Ground) is null;

    /// <summary>The slide button.</summary>
    public void CrouchSlide()
    {
        if (!MayAct || isCrouch_Slide || isFallBack || IsRopeSliding) return;
        if (!playerVehicle.IsDriven && !playerVehicle.IsRidingJetPack) Run(Slide());
    }

    /// <summary>A belt's push, which also carries him through the next step when he is on foot and sets his own speed.</summary>
    public void Push(float speed)
    {
        rb.VelocityX += speed;
        beltSpeed = speed;
    }

    void Walk()
    {
        var inAir = IsJumping || IsWallJumping || !Isgrounded;
        if (MathF.Abs(inputX) >= DeadZone)
        {
            var step = playerVehicle.IsTimeSlow ? AccelerationStep / Time.Scale : AccelerationStep;
            accelaration = Maths.MoveTowards(accelaration, MathF.Sign(inputX), step);
            if (IsSloped) rb.Velocity = -accelaration * data.speed * normalPendi;
            else if (Isgrounded && CanMove) MoveControl();
            else if (Isgrounded) IdleControl();
            else if (!playerVehicle.IsRidingJetPack) Steer(accelaration * data.speed * AirSpeed);
        }
        else if (!IsRotateJointJumping)
        {
            if (Isgrounded || IsSloped) IdleControl();
            accelaration = Maths.MoveTowards(accelaration, 0, AccelerationStep);
            if (!IsSloped && inAir) rb.VelocityX = accelaration * data.speed;
        }
    }

    /// <summary>Pushing the way that a bar has flung him never slows him down.</summary>
    void Steer(float speed)
    {
        if (!IsRotateJointJumping || rb.VelocityX * direction < speed * direction) rb.VelocityX = speed;
    }

    void MoveControl()
    {
        var onStilts = playerVehicle.IsRidingStilts;
        if (!IsJumping) playerAnim.ChangeAnimation(onStilts ? Poses.Stilts_Run : Poses.Run);
        rb.VelocityX = accelaration * data.speed * (onStilts ? StiltsSpeed : 1) + beltSpeed;
    }

    void IdleControl()
    {
        if (MathF.Abs(rb.VelocityY) > 0.01f) return;
        rb.Velocity = new(beltSpeed, 0);
        playerAnim.ChangeAnimation(playerVehicle.IsRidingStilts ? Poses.Stilts_Idle : Poses.Idle);
    }

    void TurnToStick()
    {
        if (!IsWallSliding && inputX * direction < -DeadZone) Flip();
    }

    void Flip()
    {
        if (LedgeDetection) return;
        Face(-direction);

        // Turning to face the way that a wall has thrown him keeps the throw.
        if (accelaration * direction <= 0) (accelaration, rb.VelocityX) = (0, 0);
    }

    void Face(float way) => (direction, Node.Turned) = (way, way < 0);

    void Crouch()
    {
        isCrouch = inputY < StickDown && Isgrounded;
        if (!isCrouch) return;
        rb.Velocity = Vector2.Zero;
        playerAnim.ChangeAnimation(Poses.Crouch);
    }

    IEnumerable<Wait> Slide()
    {
        (isCrouch, isCrouch_Slide, slideTime) = (false, true, 0);
        playerAnim.ChangeAnimation(Poses.Crouch_Slide);

        // Under a low roof he slides on until there is room to stand.
        while (slideTime < data.slideDone || (!HasHeadroom && slideTime < 4 * data.slideDone))
        {
            if (MayAct) slideTime += Time.RealDelta;
            var speed = crouch_SlideCurve.At(slideTime) * data.crouch_SlideForce * direction;
            rb.Velocity = IsSloped ? -speed * normalPendi : new(speed, 0);
            yield return Wait.Frame;
        }
        isCrouch_Slide = false;
    }
}
