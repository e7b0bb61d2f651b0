namespace Lumiqo;

/// <summary>A row of the level list: a level's number, its price in stars, and whether it is open.</summary>
public record struct Data(int levelLumiqo, int starCount, bool unlocked);
