namespace Obrindel;

/// <summary>The hero's bolt. It homes on a mob that was in front of him, and hurts the first that it touches.</summary>
public sealed class ArrowPlayer : Projectile
{
    const float Lifetime = 5;

    Enemy? target;

    public void Shot(bool isLeft, float damage, Enemy? aim, bool isSeeTarget)
    {
        Shot(isLeft, damage);
        target = isSeeTarget ? aim : null;
        Node.Destroy(after: Lifetime);
    }

    protected override void Fly(float distance)
    {
        if (target is { isdie: false }) Heading = (target.Center - Node.Position).Unit();
        base.Fly(distance);
    }

    protected override bool Hurts(Contact contact)
    {
        if (Enemy.Touched(contact) is not { isdie: false } enemy) return false;
        enemy.ChangeHp(atk);
        return true;
    }
}
