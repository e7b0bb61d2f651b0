namespace Brastel;

/// <summary>The tags that the battle's objects carry.</summary>
public static class KeyTag
{
    public const string BulletPlayer = "BulletPlayer";
    public const string BulletEnemy = "BulletEnemy";
    public const string EnemyTank = "EnemyTank";
    public const string PlayerTank = "PlayerTank";
    public const string Box = "Box";
    public const string Wall = "Wall";

    /// <summary>The main ground.</summary>
    public const string GroundTank = "GroundTank";

    /// <summary>Islands, each with a node of its own for craters.</summary>
    public const string GroundTank1 = "GroundTank1", GroundTank2 = "GroundTank2";

    /// <summary>Steel plates, which take no craters.</summary>
    public const string GroundTank3 = "GroundTank3", GroundTank4 = "GroundTank4";

    /// <summary>The kill zones round the level.</summary>
    public const string DestroyObj = "Destroy";

    public static bool IsGround(string tag) => tag is GroundTank or GroundTank1 or GroundTank2 or GroundTank3 or GroundTank4;
}
