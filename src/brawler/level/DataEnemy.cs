namespace Obrindel;

/// <summary>A row of a stage: so many mobs of one kind and strength.</summary>
public sealed class DataEnemy
{
    public required int EnemyID;
    public required float hp, atk;

    /// <summary>How many are still to spawn.</summary>
    public int Num = 1;

    /// <summary>0 stands for 2.</summary>
    public float speed;

    /// <summary>0 stands for 1.</summary>
    public float speedAtk;

    /// <summary>A boss appears in the middle of the stage, and is announced.</summary>
    public bool isBoss;

    public MobKind Kind => EnemyID switch
    {
        4 => MobKind.Spider,
        8 => MobKind.Vandrosk,
        >= 2 and <= 14 => (MobKind)EnemyID,
        _ => MobKind.Piglet,
    };

    public static string PathOf(MobKind kind) => $"Enemy/{kind}";

    /// <summary>Builds one of its mobs, outside the world.</summary>
    public Enemy Build(Vector2 at)
    {
        var mob = Templates.Find(PathOf(Kind))!.Build().Need<Enemy>();
        mob.Arm(hp, atk);
        (mob.Node.Position, mob.speed, mob.speedAtk) = (at, speed == 0 ? 2 : speed, speedAtk == 0 ? 1 : speedAtk);
        return mob;
    }
}
