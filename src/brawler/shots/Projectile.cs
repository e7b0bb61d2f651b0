namespace Obrindel;

/// <summary>Anything that is shot. It flies straight until it hits something or is well outside the level.</summary>
public abstract class Projectile : Component
{
    const float Margin = 10;

    public required float speed;
    public float atk;
    public bool isShot;

    /// <summary>The way that it flies, of length 1.</summary>
    public Vector2 Heading
    {
        get;
        protected set => (field, Node.LocalRotation) = (value, value.Angle());
    }

    public void Shot(bool isLeft, float damage) => (Heading, atk, isShot) = (new(isLeft ? -1 : 1, 0), damage, true);

    protected override void OnFrame()
    {
        if (!isShot) return;
        Fly(speed * Time.Delta);
        if (!GamePlayManager.instance.Level.extent.Grown(Margin).Contains(Node.Position)) Node.Destroy();
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (!isShot) return;
        if (contact.Other.Tag is KeyTag.Wall or KeyTag.Ground) OnGround();
        else if (Hurts(contact)) ShotOnTarget();
    }

    protected virtual void Fly(float distance) => Node.Position += Heading * distance;

    /// <summary>Deals its damage if it has met what it is meant for, and tells whether it has.</summary>
    protected virtual bool Hurts(Contact contact)
    {
        if (!contact.Other.HasTag(KeyTag.Player)) return false;
        this.PostEvent(EventID.DameToPlayer, atk);
        return true;
    }

    protected virtual void ShotOnTarget() => EndShot(removeAfter: 0);

    /// <summary>It has met a wall or the ground, where it sticks for a second.</summary>
    protected virtual void OnGround() => EndShot(removeAfter: 1);

    protected void EndShot(float removeAfter)
    {
        isShot = false;
        if (removeAfter > 0) Node.Destroy(removeAfter);
        else Node.Destroy();
    }
}
