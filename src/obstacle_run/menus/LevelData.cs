namespace Vorpane;

/// <summary>A row of the level list. The fields are written to the level file, by these names and in this order.</summary>
public struct LevelData
{
    public int level;

    /// <summary>The level's price in stars.</summary>
    public int starCount;

    public bool Unlocked;
}
