namespace Vorpane;

/// <summary>The level list: which levels may be played, and what the others cost.</summary>
public sealed class VorpaneData
{
    public LevelData[] leveldata = [];

    /// <summary>The list of a new player. Each line of its file is <c>level NUMBER PRICE [open]</c>.</summary>
    public static VorpaneData Shipped()
    {
        var rows = new List<LevelData>();
        DataFile.Each("obstacle_run/menus/prices.txt", line =>
            rows.Add(new() { level = line.Int(), starCount = line.Int(), Unlocked = line.Flag("open") }));
        return new() { leveldata = [.. rows] };
    }

    public void SetData(int lv, bool unlock) => (leveldata[lv - 1].level, leveldata[lv - 1].Unlocked) = (lv, unlock);

    public bool Unlocked(int lv) => leveldata[lv - 1].Unlocked;

    /// <summary>A level's price.</summary>
    public int StarCount(int lv) => leveldata[lv - 1].starCount;

    public bool CanAfford(int lv) => PellivaneGameManager.instance.StarCount >= StarCount(lv);

    /// <summary>Unlocks a level if the wallet covers it, and tells whether it did.</summary>
    public bool Buy(int lv)
    {
        if (Unlocked(lv) || !CanAfford(lv)) return false;

        // The level is on disk before its price is taken.
        SetData(lv, true);
        SaveVorpaneData.SaveToJson(this);
        PellivaneGameManager.instance.StarCount -= StarCount(lv);
        AudioManager.instance.sfxSource.PlayOnce(KitSounds.Buy);
        return true;
    }
}
