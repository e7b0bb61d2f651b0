namespace Tesmarin;

/// <summary>Holds the level that is being played.</summary>
public sealed class LevelManager : Component
{
    public static string PathOf(int levelNumber) => $"Levels/Level{levelNumber}";

    public Node? LoadLevel(int levelNumber)
    {
        if (Templates.Find(PathOf(levelNumber)) is { } template) return template.SpawnUnder(Node);
        Log.Error($"There is no archery level {levelNumber}.");
        return null;
    }

    /// <summary>Takes a level away, its pieces going up in smoke.</summary>
    public void Unload(Node level)
    {
        foreach (var piece in level.AllBelow<Collider>().Where(piece => piece.IsRunning))
            Effects.Smoke(piece.Bounds.Center, 0.8f, Color.White);
        Node.DestroyChildren();
    }
}
