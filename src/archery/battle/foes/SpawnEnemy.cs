namespace Tesmarin;

/// <summary>Sends a wave's enemies in one at a time, each at a height of its own.</summary>
public sealed class SpawnEnemy : Component
{
    public const float Lowest = -2.5f, Highest = 1.7f;

    /// <summary>They come in this order, over and over.</summary>
    public required Template[] enemyPrefabs;

    int sent;

    public void SpawnEnemyShelf()
    {
        var place = new Vector2(Dice.Range(2, 2.01f), Dice.Range(Lowest, Highest));
        enemyPrefabs[sent++ % enemyPrefabs.Length].Spawn(place).Need<DestroyEnemyShelf>().spawner = this;
    }
}
