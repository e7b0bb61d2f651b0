/*
 * Works out a wave archer's hit points and losses, and on its death counts the kill, starts the
 * clearing of its shelf and lowers the level's health.
 */
namespace Tesmarin;

/// <summary>One archer of a wave.</summary>
public sealed class EnemyController : Foe
{
    const int HeadShotFactor = 5;

    public required DestroyEnemyShelf destroySelf;

    protected override string HpKey => PrefKeys.EnemyHitPoints;

    /// <summary>
    /// With loops at 0, level 6 gives 1 and level 7 gives 2; with loops at 1, level 16 gives 1 + 2
    /// = 3 and level 17 gives 1 + 3 = 4.
    /// </summary>
    protected override int HitPointsAt(int level, int loops) => loops == 0
        ? level switch { <= 6 => 1, <= 29 => 2, _ => 3 }
        : level switch { <= 16 => loops + 2, <= 39 => loops + 3, _ => 4 };

    protected override int Suffer(int damage, bool inHead)
    {
        var taken = inHead ? HeadShotFactor * damage : damage;
        Health -= (float)taken / FullHp;
        return taken;
    }

    protected override void DieEnemy()
    {
        SaveMission.Count(PrefKeys.Kills);
        SaveMission.Count(PrefKeys.RecentKills);
        destroySelf.EnemyDie();
        GameManager.instance.healthBarTotal.TakeDamage(GameManager.currentBarEnemy);
    }
}
