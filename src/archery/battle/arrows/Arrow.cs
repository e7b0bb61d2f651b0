namespace Tesmarin;

/// <summary>An enemy's arrow. Its node's tag says whether it is of ice or vines.</summary>
public class Arrow : FlyingArrow
{
    protected virtual int DamageTo(bool head)
    {
        var damage = GameManager.Loops + 1;
        Prefs.SetInt(PrefKeys.EnemyDamage, damage);
        return head ? 2 * damage : damage;
    }

    // The player can do nothing once the level is won, so an arrow that is still in the air then is harmless.
    protected override bool CanHurt(Fighter fighter) => base.CanHurt(fighter) && !GameManager.instance.isCheckWin;

    protected override void Strike(Fighter fighter, bool inHead) =>
        ((PlayerStickManController)fighter).DamagePlayer(DamageTo(inHead), Node.Tag);

    protected override void Land(Node target, Vector2 point)
    {
        base.Land(target, point);
        if (!target.HasTag(Tags.Shield)) return;
        AudioManager.instance.AudioShier();
        Effects.Ring(target.Position, 1.4f, Palette.Cyan);
        Effects.Sparks(point, 0.8f, Palette.Cyan);
        target.Destroy();
    }
}
