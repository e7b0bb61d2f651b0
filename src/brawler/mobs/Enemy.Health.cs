namespace Obrindel;

// Taking hits, and dying.
public abstract partial class Enemy
{
    /// <summary>How long after a hit a wind-up is given up.</summary>
    const float StaggerSeconds = 0.3f;

    /// <summary>How long the health bar stays up after a hit.</summary>
    public const float HealthBarSeconds = 3;

    public float hp, starthp;
    public bool isdie, isHealthBarShowing;

    HealthBar healthBar = null!;

    /// <summary>Gives a new mob its health and the damage of its blows.</summary>
    public void Arm(float health, float damage) => (hp, starthp, atk, startatk) = (health, health, damage, damage);

    public void ChangeHp(float dame)
    {
        if (isdie) return;
        hp = MathF.Max(0, hp - dame);
        HealBarControl(dame);
        Anim.ShowDamage(dame, isFatal: hp == 0);
        Hit();
        if (hp == 0) EnemyDie();
    }

    // Every hit sets its own timer, and the first that runs out hides the bar, so a bar that a stream of blows keeps
    // up still blinks out three seconds after the first of them.
    void HealBarControl(float dame)
    {
        isHealthBarShowing = true;
        healthBar.MinusHP(dame / starthp);
        After(HealthBarSeconds, () =>
        {
            if (!isHealthBarShowing) return;
            isHealthBarShowing = false;
            healthBar.Hide();
        });
    }

    protected virtual void Flinch() => Anim.Play(EnemyAnim.Stun);

    /// <summary>A hit has spoilt the attack that it was winding up.</summary>
    protected virtual void Stagger()
    {
        BreakOff();
        isSendDame = true;
    }

    protected virtual void EnemyDie()
    {
        Perish(removeAfter: 1);
        SpawnCoin();
        this.PostEvent(EventID.EnemyDie);
        Anim.Play(EnemyAnim.Dead);
        Node.Need<BoxCollider>().Friction = 3;
        Body.AddImpulse(new(-10 * Facing, 10));
    }

    /// <summary>A boss goes out in a long string of explosions.</summary>
    protected void DieAsBoss()
    {
        Perish(removeAfter: 4);
        SpawnCoin();
        this.PostEvent(EventID.EnemyDie);
        Anim.BlowUp();
    }

    /// <summary>What every death has in common.</summary>
    protected void Perish(float removeAfter)
    {
        isdie = true;
        StopRoutines();
        Walk(0);
        healthBar.Hide();
        After(removeAfter, DestroyEnemy);
    }

    protected void SpawnCoin()
    {
        for (var left = isBoss ? Dice.Range(15, 20) : Dice.Range(1, 5); left > 0; left--)
            Templates.Find(Coin.Path)!.Spawn(Node.Position + new Vector2(0, 0.6f));
    }

    void Hit()
    {
        Sound.PlayHit();
        Flinch();
        After(StaggerSeconds, () =>
        {
            if (!isSendDame && !isdie) Stagger();
        });
    }

    void DestroyEnemy()
    {
        this.PostEvent(EventID.EnemyDie);
        Node.Destroy();
    }
}
