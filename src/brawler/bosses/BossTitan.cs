namespace Obrindel;

/// <summary>
/// An iron ram that charges from wall to wall. It bounces off two, and the third leaves it dazed and harmless. Each wall
/// that it bounces off cracks a plate open, so that the player can see how many it has met: with two cracks showing, the
/// next wall dazes it.
/// </summary>
public sealed class BossTitan : Enemy
{
    public const float LongStun = 4;
    const float ShortStun = 0.25f;

    public required Node EffStun;
    public required Particles parDirt;

    /// <summary>One for each wall that it bounces off before the one that dazes it.</summary>
    public required Node[] Cracks;

    /// <summary>The walls that it has hit since it was last dazed.</summary>
    public int wallEnterNumber;

    public override void Attack()
    {
        Sound.PlayBossTitanStopRun();
        base.Attack();
    }

    public void Stun(bool isLong)
    {
        if (isdie || isStun) return;
        BreakOff();
        (isStun, t, EffStun.Active) = (true, 0, isLong);
        parDirt.Play();
        this.PostEvent(EventID.ShakeCameraHigh);
        Sound.PlayBossTitanBreak();
        Sound.PlayBossTitanStopRun();
        Anim.Play(EnemyAnim.Stun);
        if (!isLong) wallEnterNumber++;
        ShowCracks();
        this.StartDelayAction(isLong ? LongStun : ShortStun, false, () => UnStun(isLong));
    }

    protected override void OnStart()
    {
        base.OnStart();
        Sound.PlayBossTitan();
    }

    protected override void OnDestroy()
    {
        if (SoundManager.instance.IsAlive()) Sound.PlayBossTitanStopRun();
    }

    protected override void OnObstacle(Node obstacle)
    {
        if (obstacle.HasTag(KeyTag.Wall)) Stun(wallEnterNumber > 1);
        else Flip();
    }

    protected override void Strike() => this.PostEvent(EventID.BotHitPlayer, atk);

    protected override void StopAttackCoroutine()
    {
        base.StopAttackCoroutine();
        if (!isStun && !isdie) Sound.PlayBossTitanRun();
    }

    protected override void Flinch() => Anim.Shrug();

    protected override void EnemyDie()
    {
        DieAsBoss();
        EffStun.Active = false;
        ShowCracks();
        Sound.PlayBossTitanStopRun();
        Sound.PlayBossTitanDie();
        Sound.PlayBossDie();
    }

    void ShowCracks()
    {
        for (var i = 0; i < Cracks.Length; i++) Cracks[i].Active = i < wallEnterNumber && !isdie;
    }

    void UnStun(bool isLong)
    {
        (isStun, t, EffStun.Active) = (false, speed, false);
        if (isLong) wallEnterNumber = 0;
        ShowCracks();
        Anim.Stop();
        Sound.PlayBossTitanRun();
        Flip();
    }
}
