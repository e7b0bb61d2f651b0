namespace Brastel;

/// <summary>
/// The player's cannon: pull back anywhere on the field and let go. It fires to the right, at most 60° up. A press that
/// begins on a button or a panel is theirs, and never aims.
/// </summary>
public sealed class CannonBarrel : Component
{
    /// <summary>A pull longer than this gains force by its square.</summary>
    const float LongPull = 5;

    const float lauchForce = 0.5f;

    /// <summary>The shell of each kind.</summary>
    public required Template[] bullet;

    public required Node shotsTra;
    public required Template fring;
    public required LineView lr;
    public required Node tube;

    Vector2 startPos, endPos, force;

    /// <summary>The aim in force, which is kept from shot to shot.</summary>
    Vector2 dir1;

    /// <summary>The last press has been seen to its end. A press from before the cannon was free is none of its business.</summary>
    bool isCheckUp = true;

    protected override void OnFrame()
    {
        if (GameManager.instace.boolManager.isCheckDragAndShots) return;
        if (Input.PointerDown) (startPos, isCheckUp) = (Camera.Main!.Pointer, Ui.Selected is not null);
        if (isCheckUp) return;

        lr.Enabled = Input.PointerHeld;
        if (Input.PointerHeld) Pull();
        else if (Input.PointerUp) LetGo();
    }

    void Pull()
    {
        endPos = Camera.Main!.Pointer;
        lr.Between(startPos, endPos);
        RotationCannon();
        var distance = Vector2.Distance(startPos, endPos);
        force = dir1 * (distance <= LongPull ? 2.5f : distance * lauchForce);
    }

    void RotationCannon()
    {
        var dir = startPos - endPos;
        if (dir1 != Vector2.Zero) Node.Rotation = dir1.Angle();
        if (endPos.Y > startPos.Y)
        {
            dir1 = new(MathF.Abs(dir.X), 0);
            Node.LocalRotation = 0;
            return;
        }
        dir1 = Maths.AngleBetween(dir, Vector2.UnitX) switch
        {
            <= 60 => dir,
            >= 120 => dir with { X = -dir.X },
            _ => dir1,
        };
    }

    void LetGo()
    {
        isCheckUp = true;
        if (startPos != endPos) Shots(force);
    }

    void Shots(Vector2 force)
    {
        GameManager.instace.boolManager.isCheckDragAndShots = true;
        AudioManager.instance.AudioTankShots();
        bullet[Arsenal.SelectedShell].Spawn(shotsTra.Position, shotsTra.Rotation).Body.AddImpulse(force * 2.5f);
        fring.Spawn(shotsTra.Position, shotsTra.Rotation).Destroy(after: 0.2f);
        tube.Shake(new(-0.2f, 0), 0.3f);
    }
}
