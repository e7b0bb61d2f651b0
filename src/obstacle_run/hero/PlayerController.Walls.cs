namespace Vorpane;

// Walls, ledges and the sides of moving blocks.
public sealed partial class PlayerController
{
    /// <summary>The heights over his middle from which he feels ahead.</summary>
    public const float WallCheck = 0.1f, LedgeCheck = 0.3f;

    /// <summary>From a ledge's corner to his middle, when he hangs facing right.</summary>
    public static readonly Vector2 LedgeHang = new(-0.15f, -0.22f);

    const float WallGap = 0.098f, LetGoSeconds = 0.5f;

    public bool LedgeDetection, IsWallSliding, canGrab = true;

    /// <summary>Whether he holds on to the side of a moving block.</summary>
    public bool OnBlueCub;

    /// <summary>The way he faced on the last wall that he slid down.</summary>
    public float lastWall;

    bool wallFalling;
    float wallFallTime;

    /// <summary>Whether his jump will take his feet over a corner that is now at his head, so that he need not grab it.</summary>
    bool ClearsLedge => rb.VelocityY > data.jumpHeight * 0.7f;

    /// <summary>Takes him off whatever carries him.</summary>
    public void LetGo()
    {
        if (Node.Parent is not null) Node.SetParent(null);
        (Node.LocalRotation, Node.Scale) = (0, Vector2.One);
    }

    void CheckPlatform()
    {
        if (IsSwimming || playerVehicle.IsRidingJetPack || playerVehicle.IsRidingStilts) return;
        if (IsRopeSliding)
        {
            SlideDownRope();
            return;
        }

        if (Isgrounded) IsWallSliding = LedgeDetection = false;
        else if (CatchRope()) return;
        else CheckWall();
        if (!LedgeDetection) rb.GravityScale = data.gravityScale;
    }

    void CheckWall()
    {
        var wall = Feel(WallCheck);
        OnBlueCub = wall?.Node.Layer == Surfaces.MovingPlatform;
        if (!OnBlueCub) LetGo();
        else if (Node.Parent != wall!.Value.Node) Node.SetParent(wall.Value.Node);

        if (wall is null) LedgeDetection = false;
        else if (!LedgeDetection && !ClearsLedge && Feel(LedgeCheck) is null) GrabLedge(wall.Value);

        if (IsWallJumping) canGrab = direction != lastWall;
        IsWallSliding = wall is not null && rb.VelocityY < 0 && canGrab;
        if (IsWallSliding) GrabWall(wall!.Value);
    }

    Hit? Feel(float height) => Physics.Ray(Node.Position + new Vector2(0, height), Ahead, data.wallCheckDistance, Surfaces.Walls);

    void GrabWall(Hit wall)
    {
        Grab();
        lastWall = direction;
        Node.X += (wall.Distance - WallGap) * direction;
        rb.Velocity = new(0, -data.wallSlideSpeed);
    }

    void GrabLedge(Hit wall)
    {
        Grab();
        Node.Position = DetermineCornerPosition(wall) + LedgeHang with { X = LedgeHang.X * direction };
        (LedgeDetection, rb.Velocity, rb.GravityScale) = (true, Vector2.Zero, 0);
    }

    void Grab()
    {
        if (inputY < StickDown) (canGrab, wallFalling, wallFallTime) = (false, true, 0);
        playerAnim.ChangeAnimation(Poses.Grab);
    }

    Vector2 DetermineCornerPosition(Hit wall)
    {
        const float Inset = 0.015f;
        var above = new Vector2(wall.Point.X + Inset * direction, Node.Y + LedgeCheck);
        var drop = Physics.Ray(above, -Vector2.UnitY, LedgeCheck - WallCheck + Inset, Surfaces.Ground)?.Distance ?? 0;
        return new(wall.Point.X, above.Y - drop);
    }

    void CountWallFall()
    {
        if (!wallFalling) return;
        wallFallTime += Time.Delta;
        if (wallFallTime > LetGoSeconds) (canGrab, wallFalling) = (true, false);
    }
}
