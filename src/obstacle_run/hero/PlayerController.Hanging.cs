/*
 * Holds the hero on a rope, hook or bar with his velocity and gravity at zero, so that his
 * position is set directly. A rope is found by a short upward ray and then moves him a fixed
 * distance each step towards its end, while hooks and bars carry him as their child. Jumping off a
 * bar gives gravity back.
 */
namespace Vorpane;

// Ropes, hooks and swinging bars.
public sealed partial class PlayerController
{
    /// <summary>How far under a rope his middle hangs, and how near to its end point he lets go.</summary>
    public const float RopeHang = 0.4f, RopeRelease = 0.5f;

    public const float BarJump = 1.5f;

    public static readonly Vector2 HookHang = new(0.072f, -0.38f), BarHang = new(0.074f, -0.659f);

    public bool IsRopeSliding;

    /// <summary>Whether a swinging bar has flung him, and he has yet to land.</summary>
    public bool IsRotateJointJumping;

    Vector2 endPoint;
    float timeRope;

    bool CatchRope()
    {
        var probe = Node.Position + new Vector2(0, LedgeCheck);
        if (Physics.Ray(probe, Vector2.UnitY, 0.12f, LayerMask.Of(Surfaces.Rope)) is not { } hit) return false;
        var rope = hit.Node.Need<Rope>();
        (endPoint, timeRope, rope.IsCheck, IsRopeSliding) = (rope.endPoint, 0, true, true);
        playerAudio.Sound_Rope(true);
        Face(endPoint.X < Node.X ? -1 : 1);
        Node.Position = hit.Point - new Vector2(0, RopeHang);
        Hang(Poses.RopeSliding);
        return true;
    }

    void SlideDownRope()
    {
        // The step that lets go still moves him, since the flag is cleared before the move and
        // does not skip it.
        if (Vector2.Distance(Node.Position, endPoint) < RopeRelease)
        {
            IsRopeSliding = false;
            playerAudio.Sound_Rope(false);
        }

        timeRope += Time.Delta;
        Node.Position = Maths.MoveTowards(Node.Position, endPoint, timeRope > 1 ? 0.15f : 0.1f);
    }

    void IsHooking(Node hook)
    {
        head.IsHooking = true;
        Face(1);
        HangFrom(hook, HookHang);
    }

    void ClimbHook()
    {
        // Acts only when the input crosses the threshold: holding up returns early, and letting go
        // plays HookingDown. The pose change also refits his collider.
        if (head.IsHookingUp == inputY > DeadZone) return;
        head.IsHookingUp = !head.IsHookingUp;
        playerAnim.ChangeAnimation(head.IsHookingUp ? Poses.HookingUp : Poses.HookingDown);
    }

    void SamerSaults(Node bar)
    {
        head.IsSomersaults = true;
        HangFrom(bar, BarHang with { X = BarHang.X * direction });
    }

    void JumpOffBar()
    {
        // Taken before he leaves the bar, whose tilt he shares. At 60 degrees the half is 30, so
        // about 0.5 of the force goes sideways and 0.87 upward.
        var (half, force) = (Node.Rotation / 2, data.jumpHeight * BarJump);
        (canDoubleJump, head.IsSomersaults, IsRotateJointJumping) = (true, false, true);
        LetGo();
        rb.Velocity = new Vector2(MathF.Abs(Maths.Sin(half)) * direction, MathF.Abs(Maths.Cos(half))) * force;
        rb.GravityScale = data.gravityScale;
        playerAudio.Sound_Jump();
    }

    void HangFrom(Node carrier, Vector2 place)
    {
        // The parent comes first because the local place and angle below are measured from it.
        Node.SetParent(carrier);
        (Node.LocalPosition, Node.LocalRotation, head.IsHookingUp) = (place, 0, false);
        Hang(Poses.Hooking);
    }

    void Hang(string pose)
    {
        (rb.Velocity, rb.GravityScale) = (Vector2.Zero, 0);
        isFallBack = IsWallSliding = false;
        playerAnim.ChangeAnimation(pose);
    }
}
