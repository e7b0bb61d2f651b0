using System.Text.Json.Nodes;

namespace Pellivane.Playtest;

/// <summary>
/// Sets a monkey on a game or on the hub: first with an empty data folder, then with a rich one, and then, for a shorter
/// while each, with the rich folder's files spoilt in every way that a crash, a full disk or a curious player could.
/// </summary>
static class MonkeyVerb
{
    const float SpoiltSeconds = 30;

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

        bool Survives(string folder, TestSetup setup, float seconds, out Monkey monkey)
        {
            monkey = new Monkey(TestApp.Start(setup with { Seed = seed }), name == "hub" ? null : games[0].Game);
            try
            {
                monkey.Play(seconds);
                Console.WriteLine($"{name} {folder}: {seconds / 60:0.#} min, {monkey.Inputs} inputs, {monkey.ButtonsPressed} different buttons");
                return true;
            }
            catch (PlaytestException failure)
            {
                Console.WriteLine($"{name} failed from the {folder} folder with --seed {seed}. The last inputs:");
                foreach (var input in monkey.LastInputs) Console.WriteLine($"  {input}");
                Console.WriteLine(failure);
                return false;
            }
        }

        if (!Survives("empty", new TestSetup(), minutes * 60, out _) || !Survives("rich", rich, minutes * 60, out var played))
            return false;
        var names = string.Join(", ", played.Leftovers.Keys.Order(StringComparer.Ordinal));
        foreach (var (spoilt, setup) in Spoilt(played.Leftovers, new DiceCup(seed)))
            if (!Survives($"{spoilt} ({names})", setup, SpoiltSeconds, out _)) return false;
        return true;
    }

    /// <summary>The files that a play left, with every stored number at its extremes, and every file damaged.</summary>
    static IEnumerable<(string Folder, TestSetup Setup)> Spoilt(Dictionary<string, string> files, DiceCup dice)
    {
        foreach (var (folder, number) in new[] { ("numbers at -1", -1), ("numbers at the largest int", int.MaxValue) })
            yield return (folder, new TestSetup { Files = Each(files, (path, text) => path == "prefs.json" ? Numbers(text, number) : text) });

        yield return ("empty files", new TestSetup { Files = Each(files, (_, _) => "") });
        yield return ("files cut short", new TestSetup { Files = Each(files, (_, text) => text[..(text.Length / 2)]) });
        yield return ("files of noise", new TestSetup
        {
            Files = Each(files, (_, text) => new string([.. Enumerable.Range(0, Math.Max(text.Length, 8)).Select(_ => (char)dice.Range(32, 127))]))
        });
        yield return ("files of the wrong shape", new TestSetup
        {
            Files = Each(files, (_, text) => text.TrimStart().StartsWith('{') ? """[1, "two", {"three": null}]""" : """{"one": [2]}""")
        });
    }

    static Dictionary<string, string> Each(Dictionary<string, string> files, Func<string, string, string> change) =>
        files.ToDictionary(file => file.Key, file => change(file.Key, file.Value));

    /// <summary>The preferences with every int and float set to one number.</summary>
    static string Numbers(string prefs, int number)
    {
        if (JsonNode.Parse(prefs) is not JsonObject stored) return prefs;
        foreach (var kind in new[] { "int", "float" })
            if (stored[kind] is JsonObject values)
                foreach (var key in values.Select(pair => pair.Key).ToList())
                    values[key] = kind == "int" ? number : (float)number;
        return stored.ToJsonString();
    }
}
