namespace Brastel;

/// <summary>The nodes that rules look up by name.</summary>
public static class NodeNames
{
    /// <summary>The parent of the dots that the player's shell leaves.</summary>
    public const string Trail = "PointPoint";

    /// <summary>The parents of the craters in the main ground and in the two islands.</summary>
    public const string Ground = "Ground", Island1 = "1", Island2 = "2";

    /// <summary>The moving platforms that carry the tanks.</summary>
    public const string PlayerLift = "sprite56-sheet0", EnemyLift = "sprite56-sheet1";

    /// <summary>The parents of a hit tank's two flames.</summary>
    public const string PlayerFire = "PointFire", PlayerFire1 = "PointFire1", EnemyFire = "PointFireEnemy", EnemyFire1 = "PointFireEnemy1";
}
