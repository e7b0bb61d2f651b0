namespace Pellivane.Playtest;

/// <summary>A pilot plays each level of a game and must win it; an idle one must not. A novice plays as someone new would.</summary>
static class LevelsVerb
{
    public static bool Run(CommandLine line)
    {
        var options = new LevelOptions(line.Number("--level"), line.Number("--seed") ?? 1, line.Flag("--idle"), line.Flag("--novice"));
        var game = Subject.Pick<GameSubject>(line.Next("a game"))[0];
        line.End();
        if (options.Level < 1 || options.Level > game.LevelCount) throw new UsageException($"The levels are 1 to {game.LevelCount}.");

        var asExpected = 0;
        foreach (var result in game.PlayLevels(options))
        {
            var shortfall = options.Idle || result.Shortfall is null ? "" : $" SHORT: {result.Shortfall}";
            var said = $"{game.Name} {result.Level} {(result.Won ? "won" : "lost")} {result.Seconds:0.0} tries {result.Tries}/{options.Tries}";
            if (result.Left != "") said += $" left {result.Left}";
            Console.WriteLine($"{said} {result.Notes}{shortfall}".TrimEnd());
            if (result.Won != options.Idle && shortfall == "") asExpected++;
        }
        return asExpected == options.Levels(game.LevelCount).Count;
    }
}
