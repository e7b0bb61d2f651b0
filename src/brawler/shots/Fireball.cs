namespace Obrindel;

/// <summary>The ghost's shot, which flies through the place where the hero stood and bursts on whatever it meets.</summary>
public sealed class Fireball : Projectile
{
    public void Shot(bool isLeft, float damage, Vector2 targetPos)
    {
        Shot(isLeft, damage);
        if ((targetPos - Node.Position).Unit() is var way && way != Vector2.Zero) Heading = way;
    }

    protected override void ShotOnTarget()
    {
        Effects.Explosion(Node.Position, 0.7f);
        EndShot(removeAfter: 0.1f);
    }

    protected override void OnGround() => ShotOnTarget();
}
