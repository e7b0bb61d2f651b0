namespace Obrindel;

// Winding up and striking, for as long as the hero stays in range.
public abstract partial class Enemy
{
    public float atk, startatk;

    /// <summary>The pause after a blow is one over this, in seconds.</summary>
    public float speedAtk = 1;

    /// <summary>Whether it is attacking.</summary>
    public bool isReadyAttack;

    /// <summary>Whether the present attack has reached the moment at which it lands.</summary>
    public bool isSendDame;

    Routine? attackLoop;

    public virtual void Attack()
    {
        if (enemyType != EnemyType.Explosion) t = 0;
        attackLoop = Run(AttackLoop());
    }

    /// <summary>Gives up the attack.</summary>
    public void BreakOff()
    {
        isReadyAttack = false;
        StopAttackCoroutine();
    }

    /// <summary>The animation has reached the moment at which the blow lands.</summary>
    public virtual void SendDamage() => isSendDame = true;

    protected virtual void StopAttackCoroutine() => attackLoop?.Stop();

    protected virtual void Strike() => this.PostEvent(EventID.DameToPlayer, atk);

    /// <summary>Plays an attack up to the moment at which it lands.</summary>
    protected IEnumerable<Wait> WindUp(string clip)
    {
        isSendDame = false;
        yield return Wait.Seconds(0.1f);
        isSendDame = false;
        Anim.Play(clip);
        while (!isSendDame) yield return Wait.Frame;
    }

    IEnumerable<Wait> AttackLoop()
    {
        while (isReadyAttack)
        {
            yield return Wait.For(WindUp(EnemyAnim.Attack));
            Strike();
            yield return Wait.Seconds(1 / speedAtk);
        }
    }
}
