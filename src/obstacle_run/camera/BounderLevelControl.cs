namespace Vorpane;

/// <summary>The table of levels. Its rows are read off the courses themselves, so they cannot disagree.</summary>
public static class BounderLevelControl
{
    static readonly Dictionary<int, BounderLevel> bounderLv = [];

    /// <param name="level">From 1.</param>
    public static BounderLevel Of(int level) =>
        bounderLv.TryGetValue(level, out var row) ? row : bounderLv[level] = Course.Load(level).Row;
}
