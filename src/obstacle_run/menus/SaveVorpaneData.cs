namespace Vorpane;

/// <summary>The file that keeps the level list.</summary>
public static class SaveVorpaneData
{
    public const string FileName = "LevelGameVorpane.txt";

    public static void SaveToJson(VorpaneData data) => new SavedFile(FileName).WriteJson(data);

    /// <summary>The stored list, or the given one if there is no sound file.</summary>
    public static VorpaneData loadGameData(VorpaneData data)
    {
        var file = new SavedFile(FileName);
        Log.Info(file.Path);
        return file.ReadJson<VorpaneData>(IsSound) ?? data;
    }

    static bool IsSound(VorpaneData list) =>
        list.leveldata is { Length: ObstacleRunGame.LevelCount } rows && rows.All(row => row.starCount >= 0);
}
