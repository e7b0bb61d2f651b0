namespace Tesmarin;

/// <summary>The player's bow: pull back from anywhere and let go. The arrow always flies to the right.</summary>
public sealed class DragAndShoot : Component
{
    /// <summary>The arrow's speed is this times the square of the drag's length.</summary>
    public const float lauchForce = 2.2f;

    /// <summary>The steepest aim, up or down; also the bow's own angle when it is level.</summary>
    public const float Steepest = 60;

    const float FullDraw = 1.8f;

    public required Bow bow;
    public required PlayerStickManController play;
    public required Template arrow;
    public required LineView lr;
    public required Trajectony trajectory;

    Vector2? startPos;
    Vector2 endPos, dir, force;
    Button? pressed;

    public bool HasShot { get; private set; }

    protected override void OnFrame()
    {
        if (Input.PointerDown) Press();
        if (startPos is not { } start) return;
        if (Input.PointerHeld && !GameManager.instance.isCheckWin && !play.IsDead) Aim(start);
        if (Input.PointerUp) Release(start);
    }

    void Press()
    {
        pressed = Ui.Hovered as Button;
        GameManager.instance.skill.isHeal = false;
        // A press that may not aim leaves nothing to pull from, not even the last one.
        startPos = null;
        if (!GameManager.instance.PlayerMayShoot || play.isCheckIce) return;
        startPos = endPos = Camera.Main!.Pointer;
        lr.Enabled = trajectory.Node.Active = true;
    }

    void Aim(Vector2 start)
    {
        endPos = Camera.Main!.Pointer;
        lr.Between(start, endPos);

        var pull = start - endPos;
        var rightwards = pull with { X = MathF.Abs(pull.X) };
        if (MathF.Abs(rightwards.Angle()) <= Steepest) (dir, Node.LocalRotation) = (rightwards, Steepest + rightwards.Angle());
        force = dir * pull.Length() * lauchForce;
        bow.Pull = lr.Enabled ? Maths.Clamp01(pull.Length() / FullDraw) : 0;
        trajectory.UpdateDots(bow.ShootingPoint.Position, force);
    }

    void Release(Vector2 start)
    {
        // A click on a button is no shot, however the hand trembles.
        var isClick = pressed.IsAlive() && pressed.ScreenBounds.Contains(Input.Pointer);
        if (start != endPos && !isClick && GameManager.instance.PlayerMayShoot) Shoot();
        (lr.Enabled, trajectory.Node.Active, Node.LocalRotation, bow.Pull) = (false, false, Steepest, 0);
    }

    void Shoot()
    {
        HasShot = true;
        AudioManager.instance.AudioShoot();
        arrow.Spawn(bow.ShootingPoint.Position, bow.ShootingPoint.Rotation).Body.AddImpulse(force);
        bow.Loose();
        GameManager.instance.skill.SpendPenetration();
    }
}
