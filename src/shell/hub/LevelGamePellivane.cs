namespace Pellivane.Shell;

/// <summary>How far the player has come in each game. The tables are in the order of <see cref="Game"/>.</summary>
public static class LevelGamePellivane
{
    /// <summary>The last level of each game.</summary>
    public static readonly int[] Level = [30, 60, 5, 21, 12, 20];

    /// <summary>The level that each card shows, as of the last <see cref="OnChangedLevel"/>.</summary>
    public static readonly int[] currLevel = [1, 1, 1, 1, 1, 1];

    /// <summary>
    /// The names of the ragdoll game's maps, the free one first. That game sets them when it registers its scenes.
    /// </summary>
    public static IReadOnlyList<string> RagdollMaps { get; set; } = [];

    public static int JetPackLevel() => Within(Game.Jetpack, Prefs.GetInt("JetPackLevelReached", 1));

    /// <summary>The brawler's level.</summary>
    public static int Obrindel() => Within(Game.Brawler, Prefs.GetInt("CurrentLevelUnlocked", 1));

    /// <summary>The ragdoll game has no levels, so this goes from 1 to 5 with the share of its maps that are unlocked.</summary>
    public static int ManRagDoll()
    {
        var unlocked = RagdollMaps.Skip(1).Count(map => Prefs.GetInt($"{map}unlocked", 0) != 0);
        return 1 + (Level[(int)Game.Ragdoll] - 1) * unlocked / Math.Max(1, RagdollMaps.Count - 1);
    }

    /// <summary>The archery game's stage, which is a wave and a boss.</summary>
    public static int Tesmarin() => Within(Game.Archery, Prefs.GetInt("LevelAt", 0) is not 0 and var level ? (level + 1) / 2 : 1);

    /// <summary>The obstacle run's level.</summary>
    public static int Vorpane() => Within(Game.ObstacleRun, Prefs.GetInt("VorpaneLevelReached", 1));

    /// <summary>The tank game's level: the one after the highest that was passed.</summary>
    public static int Brastel()
    {
        var last = Level[(int)Game.Tank];
        var passed = Enumerable.Range(1, last).LastOrDefault(level => Prefs.GetInt($"{KeyParam.GameBrastel}{level}", 0) == 1);
        return Math.Min(passed + 1, last);
    }

    /// <summary>A stored level that no game has, written by hand or by an older build, reads as the nearest that it has.</summary>
    static int Within(Game game, int level) => Math.Clamp(level, 1, Level[(int)game]);

    public static void OnChangedLevel() =>
        new[] { JetPackLevel(), Obrindel(), ManRagDoll(), Tesmarin(), Vorpane(), Brastel() }.CopyTo(currLevel, 0);
}
