namespace Tesmarin;

/// <summary>A table of daily missions or of achievements.</summary>
public sealed class Mission
{
    readonly List<MissionBaseLv> rows = [];

    public IReadOnlyList<MissionBaseLv> Rows => rows;

    /// <summary>Reads lines <c>row NUMBER [PICTURE]</c>, each followed by its <c>tier TARGET TEXT gold=N|diamond=N</c>.</summary>
    public static Mission Read(string name)
    {
        var table = new Mission();
        DataFile.Each($"archery/menus/tables/{name}.txt", table.Add);
        return table;
    }

    /// <summary>A tier of a row. Beyond the row's tiers it is the nearest one, and beyond the table an empty one.</summary>
    public MissionBase getAchievement(int index, int lv) =>
        index < rows.Count && rows[index].Tiers is { Count: > 0 } tiers ? tiers[Math.Clamp(lv, 0, tiers.Count - 1)] : new("", 0);

    void Add(DataLine line)
    {
        switch (line.Keyword)
        {
            case "row":
                if (line.Int() != rows.Count) throw line.Error($"expected row {rows.Count}");
                rows.Add(new(line.HasMore ? line.Word() : "", []));
                break;
            case "tier" when rows.Count > 0:
                var target = line.Number();
                rows[^1].Tiers.Add(new(line.Word(), target, line.Number("gold", 0), line.Number("diamond", 0)));
                break;
            default:
                throw line.Unknown();
        }
    }
}
