namespace Tesmarin;

/// <summary>Clears a fallen enemy and its shelf away, and calls the next one while its wave lasts.</summary>
public sealed class DestroyEnemyShelf : Component
{
    /// <summary>It goes with its level, when that is won.</summary>
    public SpawnEnemy? spawner;

    public void EnemyDie() => Run(Clear());

    IEnumerable<Wait> Clear()
    {
        yield return Wait.Seconds(1.5f);
        Node.FadeTo(0, 0.5f);
        yield return Wait.Seconds(0.5f);
        if (spawner.IsAlive()) spawner.SpawnEnemyShelf();
        Node.Destroy();
    }
}
