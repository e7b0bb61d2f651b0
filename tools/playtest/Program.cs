/*
 * Takes the first word as the verb, hands the rest of the line to that verb's Run, and turns the
 * outcome into an exit code: 0 if what it checked holds, 1 if it does not or the playtest fails, 2
 * if the command line is wrong.
 */
using Pellivane.Playtest;

const string Usage = """
    Plays the real app without a person. GAME is archery, ragdoll, brawler, obstacle_run, jetpack or tank.

      levels GAME [--level N] [--seed N] [--idle] [--novice]
                                                    a pilot plays each level; idle, it must win none;
                                                    as a novice, slower and less exact, with three tries
      monkey GAME|hub --minutes M [--seed N]        random input, from an empty and from a rich data folder
      campaign [--seed N] [--only GAME,GAME]        all six games (or those) from an empty data folder, on one wallet
      shots DIR [GAME] [--only TEXT] [--size WxH]   a PNG of every screen, panel and level
                                                    (with a size, each taken in a window of that size)
      sounds DIR [GAME]                             a WAV of every effect and tune
      bench [GAME]                                  times each game's heaviest level
    """;

try
{
    var line = new CommandLine(args);
    // The verb is taken before any option is, so it must be the very first word: "--seed 2 levels"
    // is refused with "--seed" as the unknown verb.
    var holds = line.Next("a verb") switch
    {
        "levels" => LevelsVerb.Run(line),
        "monkey" => MonkeyVerb.Run(line),
        "bench" => BenchVerb.Run(line),
        "campaign" => CampaignVerb.Run(line),
        "shots" => ShotsVerb.Run(line),
        "sounds" => SoundsVerb.Run(line),
        var verb => throw new UsageException($"There is no verb \"{verb}\"."),
    };
    return holds ? 0 : 1;
}
catch (UsageException problem)
{
    // Only a usage mistake prints the help; a failed playtest prints just its own error.
    Console.Error.WriteLine($"{problem.Message}\n\n{Usage}");
    return 2;
}
catch (PlaytestException failure)
{
    Console.Error.WriteLine(failure);
    return 1;
}
