namespace Obrindel;

/// <summary>A powder keg on legs. It lights its fuse when it first reaches the hero, and nothing but its death puts that out.</summary>
public sealed class Quorrin : Enemy
{
    const float FuseSeconds = 1.7f;

    public bool isExploding;

    public override void Attack()
    {
        if (isExploding) return;
        isExploding = true;
        Anim.Play(EnemyAnim.Attack);
        Anim.group.TintTo(new(1, 0.2f, 0.2f), FuseSeconds).Eased(Ease.Linear).Then(Explosion);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Sound.PlayQuorrin();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isExploding && !isdie && Anim.Acting is null) Anim.Play(EnemyAnim.Attack);
    }

    /// <summary>Its blow is the blast, so there is no wind-up to spoil.</summary>
    protected override void Stagger() { }

    void Explosion()
    {
        if (isdie) return;
        Perish(removeAfter: 1);
        if (isReadyAttack) Strike();
        SpawnCoin();
        Effects.Explosion(Center, 1.8f);
        Sound.PlayCustomAudio(KitSounds.Explosion);
        Anim.Shatter();
    }
}
