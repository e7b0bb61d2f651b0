namespace Tesmarin;

/// <summary>Brings in a level's boss: first its entrance, then the boss itself.</summary>
public sealed class BossSpawn : Component
{
    public static readonly Vector2 Place = new(2, 0);

    public required Template entrance, bossPrefab;

    public void SpawnBossAnim() => entrance.Spawn(new(4, 1));

    public void SpawnBoss() => bossPrefab.Spawn(Place);
}
