namespace Lumiqo;

/// <summary>The file of the level list.</summary>
public static class SaveDataGame
{
    public const string FileName = "LevelGameLumiqo.txt";

    /// <summary>Thirty prices up to this can be added up.</summary>
    const int HighestPrice = int.MaxValue / JetpackGame.LevelCount;

    public static void SaveToJson(LevelGameLumiqo level) => new SavedFile(FileName).WriteJson(level);

    /// <summary>The saved list, or the given one if there is none that is sound.</summary>
    public static LevelGameLumiqo loadGameData(LevelGameLumiqo firstData)
    {
        var file = new SavedFile(FileName);
        Log.Debug(file.Path);
        return file.ReadJson<LevelGameLumiqo>(IsSound) ?? firstData;
    }

    static bool IsSound(LevelGameLumiqo list) =>
        list.data.Length == JetpackGame.LevelCount
        && list.data.All(row => row.starCount is >= 0 and <= HighestPrice)
        && list.data.Take(JetpackGame.FreeLevels).All(row => row.unlocked);
}
