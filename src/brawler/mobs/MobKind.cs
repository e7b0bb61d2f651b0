namespace Obrindel;

/// <summary>The twelve templates that a level can ask for, each with its <see cref="DataEnemy.EnemyID"/>.</summary>
public enum MobKind
{
    Piglet = 1,
    Quorrin = 2,
    Spider = 3,
    Zombie = 5,
    Golem = 6,
    Vandrosk = 7,
    Sowbrak = 9,
    Skeleton = 10,
    TitanBoss = 11,

    /// <summary>The big spider.</summary>
    SpiderWow = 12,
    Ghost = 13,
    PigletSlide = 14,
}
