/*
 * Turns each hit on the boss into a loss on its own bar and on the level's, and empties the
 * level's when the boss falls.
 */
namespace Tesmarin;

/// <summary>The big archer at the end of a stage. The level's health follows its own, in hundredths.</summary>
public sealed class Boss : Foe
{
    const int HeadShotFactor = 3;

    bool isHeadShoot;

    protected override string HpKey => PrefKeys.BossHitPoints;

    static HearlthBarTotalEnenmy LevelHealth => GameManager.instance.healthBarTotal;

    protected override int HitPointsAt(int level, int loops) => loops + (level <= 30 ? 5 : 6);

    protected override int Suffer(int damage, bool inHead)
    {
        if (inHead && !isHeadShoot)
        {
            isHeadShoot = true;
            Effects.Firework(head.Node.Position, 0.5f, Palette.Gold);
        }

        var taken = inHead ? HeadShotFactor * damage : damage;
        Health -= (float)taken / FullHp;
        // Whole-number division drops the remainder: of 6 hit points, a hit of 1 takes 100 / 6 =
        // 16. A hit that uses up hp is left to DieEnemy, which takes all that remains, so no
        // remainder stays on the bar.
        if (taken < hp) LevelHealth.TakeDamage(100 * taken / FullHp);
        return taken;
    }

    protected override void DieEnemy()
    {
        Node.Top.Destroy(after: 1);
        LevelHealth.TakeDamage(LevelHealth.currentHealth);
    }
}
