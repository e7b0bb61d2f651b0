namespace Lumiqo;

/// <summary>Keeps the star record, and pays each star into the wallet once.</summary>
public sealed class SaveStarCount : Component
{
    public const string FileName = "StarCount.txt";

    readonly SavedFile file = new(FileName);
    StarCount starCount = new();

    public void loadFromJson() => starCount = file.ReadJson<StarCount>(IsSound) ?? starCount;

    /// <summary>Whether the level has been cleared before.</summary>
    public bool CheckIfReceveid(int level) => starCount.firstCount[level - 1];

    public void AddStar(int level, int currStar)
    {
        var paid = CheckIfReceveid(level) ? starCount.stars[level - 1] : 0;
        if (currStar > paid) PellivaneGameManager.instance.StarCount += currStar - paid;
    }

    /// <summary>Records a win, unless the level has been won with more stars.</summary>
    public void SaveToJson(int level, int Stars)
    {
        if (Stars < starCount.stars[level - 1]) return;
        AddToArray(level, true, Stars);
        file.WriteJson(starCount);
    }

    static bool IsSound(StarCount record) =>
        record is { level.Length: JetpackGame.LevelCount, firstCount.Length: JetpackGame.LevelCount }
        && record.stars.Length == JetpackGame.LevelCount && record.stars.All(stars => stars is >= 0 and <= 3);

    void AddToArray(int level, bool check, int stars) =>
        (starCount.level[level - 1], starCount.firstCount[level - 1], starCount.stars[level - 1]) = (level, check, stars);
}
