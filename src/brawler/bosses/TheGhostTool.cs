namespace Obrindel;

/// <summary>Drops a star every three seconds for as long as the ghost lives.</summary>
public sealed class TheGhostTool : Component
{
    /// <summary>So many stars fell a ghost, however strong it is.</summary>
    const int StarsToFell = 10;

    /// <summary>The first is never used.</summary>
    public required Node[] spawnPointStars;
    public required Template starDame;
    public required Enemy BossFly;

    protected override void OnStart() => Run(SpawnAuto());

    IEnumerable<Wait> SpawnAuto()
    {
        while (!BossFly.isdie)
        {
            SpawnStar();
            yield return Wait.Seconds(3);
        }
    }

    void SpawnStar()
    {
        var point = spawnPointStars[Dice.Range(1, spawnPointStars.Length)];
        var star = starDame.Spawn(point.Position).Need<StarDame>();
        (star.target, star.atk) = (BossFly, MathF.Ceiling(BossFly.starthp / StarsToFell));
    }
}
