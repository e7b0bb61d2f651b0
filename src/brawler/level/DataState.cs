namespace Obrindel;

/// <summary>One of a level's three stages.</summary>
/// <param name="Point1">The left end of where its mobs appear.</param>
/// <param name="Point2">The right end.</param>
public sealed record DataState(Vector2 Point1, Vector2 Point2)
{
    /// <summary>The rows that still have mobs to spawn.</summary>
    public readonly List<DataEnemy> dataEnemies = [];

    /// <summary>The mobs that were placed by hand. They wake when the stage begins.</summary>
    public readonly List<Enemy> enemiesAddition = [];
}
