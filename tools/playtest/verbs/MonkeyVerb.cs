namespace Pellivane.Playtest;

/// <summary>Sets a monkey on a game or on the hub, first with an empty data folder and then with a rich one.</summary>
static class MonkeyVerb
{
    public static bool Run(CommandLine line)
    {
        var minutes = line.Number("--minutes") ?? throw new UsageException("Give --minutes.");
        var seed = line.Number("--seed") ?? 1;
        var name = line.Next("a game or hub");
        var games = name == "hub" ? [.. Subject.All.OfType<GameSubject>()] : Subject.Pick<GameSubject>(name);
        line.End();

        var rich = new TestSetup { Prefs = { ["GoldAmount"] = 2_000_000_000, ["StarAmount"] = 5000 } };
        foreach (var game in games)
        {
            foreach (var (key, value) in game.Veteran.Prefs) rich.Prefs[key] = value;
            foreach (var (path, text) in game.Veteran.Files) rich.Files[path] = text;
        }

        foreach (var (folder, setup) in new[] { ("empty", new TestSetup()), ("rich", rich) })
        {
            var monkey = new Monkey(TestApp.Start(setup with { Seed = seed }), name == "hub" ? null : games[0].Game);
            try
            {
                monkey.Play(minutes * 60);
                Console.WriteLine($"{name} {folder}: {minutes} min, {monkey.Inputs} inputs, {monkey.ButtonsPressed} different buttons");
            }
            catch (PlaytestException failure)
            {
                Console.WriteLine($"{name} failed from the {folder} folder with --seed {seed}. The last inputs:");
                foreach (var input in monkey.LastInputs) Console.WriteLine($"  {input}");
                Console.WriteLine(failure);
                return false;
            }
        }
        return true;
    }
}
