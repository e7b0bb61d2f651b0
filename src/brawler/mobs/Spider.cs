/*
 * Serves three sizes of spider, told apart by spiderType when they die and by isBoss when they
 * spit. OnFrame keeps a boss's volleys going, and each shot leaves through Fire, which needs
 * acidProjectile and AcidPoint. A mother dies through Split, which needs spiderMini.
 */
namespace Obrindel;

/// <summary>A spider of any size. A mother bursts into two young; a boss stops every few seconds to spit acid.</summary>
public sealed class Spider : Gunner
{
    public required SpiderType spiderType;
    public Template? spiderMini;
    public Template? acidProjectile;
    public Node? AcidPoint;

    protected override int ShotsInVolley => 4;

    protected override string ShotClip => "Spider_Attack_Shot";

    public override void Attack()
    {
        // No close attack starts while a volley is under way.
        if (!isShotting) base.Attack();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Sound.PlaySpider();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isBoss) SetTimeLapseShot();
    }

    protected override void Fire() => acidProjectile!.Spawn(AcidPoint!.Position).Need<AcidProjectile>().Shot(isFaceLeft, atk);

    protected override void EnemyDie()
    {
        if (spiderType == SpiderType.bigSpider)
        {
            DieAsBoss();
            Sound.PlayBossDie();
            return;
        }
        if (spiderType == SpiderType.mini) base.EnemyDie();
        else Split();
        Sound.PlaySpiderDie();
    }

    void Split()
    {
        Perish(removeAfter: 1);
        Anim.Shatter();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var young = spiderMini!.Spawn(Node.Position + new Vector2(side, 0.3f)).Need<Enemy>();
            // The starting figures are halved, since hp is 0 by now: 40 health and 6 damage give
            // each young 20 and 3.
            young.Arm(starthp / 2, startatk / 2);
            this.PostEvent(EventID.EnemyNewSpawn, young);
        }
        // Listeners hear of both young before they hear of the mother's death.
        this.PostEvent(EventID.EnemyDie);
    }
}
