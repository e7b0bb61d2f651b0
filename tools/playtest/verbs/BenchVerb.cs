/*
 * Measures each picked subject with a `Bench` of its own, printing one JSON line per subject to
 * standard output and each overrun to standard error.
 */
namespace Pellivane.Playtest;

/// <summary>Times each game's heaviest level, drawn at 1280x720, against the budgets.</summary>
static class BenchVerb
{
    public static bool Run(CommandLine line)
    {
        var subjects = Subject.Pick<IBenchmark>(line.NextIfAny());
        line.End();

        var holds = true;
        foreach (var subject in subjects)
        {
            var bench = new Bench();
            subject.Bench(bench);
            var figures = bench.Figures();
            Console.WriteLine($"{{\"game\":\"{subject.Name}\",{string.Join(',', figures.Select(each => $"\"{each.Name}\":{each.Value:0.##}"))}}}");
            // Compares the unrounded value, so 16.004 against a budget of 16 is printed as 16 yet
            // fails; an exact match passes.
            foreach (var (name, _, budget) in figures.Where(each => each.Value > each.Budget))
            {
                Console.Error.WriteLine($"{subject.Name}: {name} is over its budget of {budget}.");
                // Keeps looping, so later subjects are still measured.
                holds = false;
            }
        }
        return holds;
    }
}
