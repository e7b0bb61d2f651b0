/*
 * Turns a press of the jump button into a launch chosen by what holds the hero, and follows his
 * vertical speed to tell rising, falling and landing apart. Launches from a bar, ledge or wall and
 * a bounce off a platform rearm the mid-air jump, as does touching ground. A fall past
 * data.fallBackVelocity sets isFallBack, which kills him at the ground unless something clears it
 * first.
 */
namespace Vorpane;

// Jumping, falling and landing.
public sealed partial class PlayerController
{
    public const float LedgeJump = 1.2f, LedgeLift = 0.15f;

    /// <summary>Raised when the jump counter has gone up.</summary>
    public static readonly Signal OnJumped = new();

    public bool IsJumping, IsWallJumping, canDoubleJump;

    /// <summary>
    /// True while a landing is still owed. Falling faster than 1 off the ground sets it and Land
    /// clears it, so standing does not repeat the squash, and a later dip at -0.5 causes none.
    /// </summary>
    bool Landed = true;

    /// <summary>The jump button.</summary>
    public void Jump()
    {
        if (!MayAct || playerVehicle.IsDriven || head.IsHooking || IsSwimming || isFallBack || isCrouch || IsRopeSliding) return;
        // Read before IsSloped is cleared below, or a jump from a slope would be treated as one in
        // the air.
        var onFoot = Isgrounded || IsSloped;
        (IsJumping, IsSloped) = (true, false);
        if (head.IsSomersaults) JumpOffBar();
        else if (LedgeDetection) JumpOffLedge();
        else if (IsWallSliding) JumpOffWall();
        else
        {
            if (onFoot) JumpOffGround();
            else if (canDoubleJump && !playerVehicle.IsRidingJetPack) JumpInAir();
            Game.Jump++;
            OnJumped.Raise();
        }
    }

    void JumpOffGround()
    {
        if (playerVehicle.IsRidingStilts) playerAudio.Sound_SpringJump();
        else playerAudio.Sound_Jump();
        rb.VelocityY = data.jumpHeight;
        playerAnim.RunEffectPuff();
    }

    void JumpInAir()
    {
        if (playerVehicle.IsRidingStilts) playerAudio.Sound_SpringJump();
        else playerAudio.Sound_DoubleJummp();
        playerAnim.ChangeAnimation(playerVehicle.IsRidingStilts ? Poses.Stilts_DoubleJump : Poses.DoubleJump);
        (rb.VelocityY, canDoubleJump) = (data.jumpHeight, false);
        playerAnim.RunEffectPuff();
    }

    void JumpOffLedge()
    {
        playerAudio.Sound_Jump();
        Node.Y += LedgeLift;
        rb.Velocity = new(rb.VelocityX + 1.5f * direction, data.jumpHeight * LedgeJump);
        (canDoubleJump, LedgeDetection, rb.GravityScale) = (true, false, data.gravityScale);
    }

    void JumpOffWall()
    {
        playerAudio.Sound_Jump();
        (canDoubleJump, IsWallJumping, IsWallSliding) = (true, true, false);
        rb.Velocity = new(-data.wallJumpForce * direction, data.jumpHeight);

        // Air control sets his speed from this in the very next step.
        accelaration = rb.VelocityX / (data.speed * AirSpeed);
    }

    void PlayerJumponPlatform(float force)
    {
        // Sideways speed is dropped, and clearing isFallBack below spares him the death that his
        // fall would have brought at the next ground.
        rb.Velocity = new(0, force);
        playerAnim.ChangeAnimation(playerVehicle.IsRidingStilts ? Poses.Stilts_Jump : Poses.Jump);
        (canGrab, canDoubleJump, isFallBack) = (true, true, false);
    }

    void FallBackandGround()
    {
        if (IsSwimming || !Isgrounded) return;
        (IsRotateJointJumping, canGrab, canDoubleJump, wallFalling) = (false, true, true, false);
        if (isFallBack) Die();
    }

    void FallDetection()
    {
        var (rise, onStilts) = (rb.VelocityY, playerVehicle.IsRidingStilts);
        CountWallFall();
        if (rise < data.fallBackVelocity)
        {
            isFallBack = true;
            playerAnim.ChangeAnimation(onStilts ? Poses.Stilts_FallBack : Poses.FallBack);
            return;
        }

        var isHeld = LedgeDetection || IsWallSliding || IsSwimming;
        // A rise of 3 or more keeps the jump flags even if Isgrounded still holds just after
        // take-off.
        if ((rise < 3 && Isgrounded) || isHeld) IsJumping = IsWallJumping = false;
        else if (rise != 0 && !Isgrounded && !IsSloped) IsJumping = true;
        if (isHeld) return;

        if (rise < -1 && !Isgrounded) Landed = true;
        else if (Landed && Isgrounded) Land();

        if (IsSloped || Isgrounded) return;
        // Between -0.1 and 0.1 the pose stays as it was, so it does not flicker at the top of a
        // jump.
        if (rise >= 0.1f) playerAnim.PlayJump(onStilts);
        else if (rise < -0.1f) playerAnim.ChangeAnimation(onStilts ? Poses.Stilts_Fall : Poses.Fall);
    }

    void Land()
    {
        Landed = false;
        playerAnim.Squash();
        if (playerVehicle.IsRidingStilts) playerAudio.Sound_Spring();
    }
}
