namespace Obrindel;

/// <summary>The big spider's spit, which eats its way through walls.</summary>
public sealed class AcidProjectile : Projectile
{
    public static readonly Color Color = Color.Hex(0xb4f03c);

    protected override void ShotOnTarget()
    {
        Effects.Splash(Node.Position, 1.4f, Color);
        base.ShotOnTarget();
    }

    protected override void OnGround() => Node.Destroy(after: 4);
}
