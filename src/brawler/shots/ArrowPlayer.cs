namespace Obrindel;

/// <summary>The hero's bolt. It homes on a mob that was in front of him, and hurts the first that it touches.</summary>
public sealed class ArrowPlayer : Projectile
{
    const float Lifetime = 5;

    Enemy? target;
    bool isSeeTarget;

    public void Shot(bool isLeft, float damage, Enemy? aim, bool isSeeTarget)
    {
        Shot(isLeft, damage);
        (target, this.isSeeTarget) = (aim, isSeeTarget && aim is not null);
        Node.Destroy(after: Lifetime);
    }

    protected override void Fly(float distance)
    {
        if (!isSeeTarget)
        {
            base.Fly(distance);
            return;
        }

        // A bolt whose mob fell before it arrived hangs where it is until its time is up.
        if (target is not { isdie: false } || target.Node.IsDestroyed) return;
        var way = target.Center - Node.Position;
        var left = way.Length();
        if (left <= 0) return;
        Heading = way / left;
        Node.Position += Heading * MathF.Min(distance, left);
    }

    protected override bool Hurts(Contact contact)
    {
        if (Enemy.Touched(contact) is not { isdie: false } enemy) return false;
        enemy.ChangeHp(atk);
        return true;
    }
}
