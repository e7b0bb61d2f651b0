namespace Brastel;

/// <summary>Makes each level as its child.</summary>
public sealed class LevelManager : Component
{
    public static string PathOf(int levelNumber) => $"LevelTank/Level{levelNumber}";

    /// <summary>The new level, or none if there is no such level.</summary>
    public Node? LoadLevel(int levelNumber) => Templates.Find(PathOf(levelNumber))?.SpawnUnder(Node);
}
