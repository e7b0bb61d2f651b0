namespace Brastel;

/// <summary>A tank of either side: it stays where it lands, shows its hit points, and explodes when they run out.</summary>
public abstract class Tank : Component
{
    public required Template fire;
    public required Template explode;

    /// <summary>Where its two flames go.</summary>
    public required Node point, point1;

    public required WorldBar slider;
    public required Node hull;

    /// <summary>The hit points that fill the bar.</summary>
    protected float currentHp;

    public int HitPoints { get; protected set; }

    public void Damage(int damage)
    {
        if (GameManager.instace.IsDecided) return;
        HitPoints -= damage;
        slider.Value = HitPoints / currentHp;
        hull.Shake(new(0.12f, 0));
        Effects.Text(Node.Position + new Vector2(0, 1.9f), $"-{damage}", Palette.Red);
        GameManager.instace.cameraRig.Shake(HitPoints > 0 ? 0.08f : 0.25f);
        if (HitPoints > 0) return;

        AudioManager.instance.AudioDestroyTank();
        explode.Spawn(Node.ToWorld(new(0, 0.5f)));
        Node.Destroy();
        OnWrecked();
    }

    protected abstract void OnWrecked();

    protected override void OnContactBegin(Contact contact)
    {
        if (KeyTag.IsGround(contact.Other.Tag) || contact.Other.HasTag(KeyTag.Wall)) Node.Body.Freeze();
    }

    protected void FillBar(int hitPoints, int full)
    {
        (HitPoints, currentHp) = (hitPoints, full);
        slider.Reset(hitPoints / currentHp, notches: full);
    }

    protected void CatchFire()
    {
        fire.Spawn(point.Position, parent: point);
        fire.Spawn(point1.Position, point1.Rotation, point1);
    }
}
