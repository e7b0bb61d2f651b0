/*
 * Removes each word from a list as it is understood, so whatever is left when End runs is refused.
 * Options have to go first because Next takes the front word whatever it is, even an option's
 * name.
 */
namespace Pellivane.Playtest;

/// <summary>The words after the program's name. A verb takes its options first, then its other words, then calls <see cref="End"/>.</summary>
sealed class CommandLine(string[] args)
{
    readonly List<string> words = [.. args];

    /// <summary>
    /// Removes one occurrence only, so a flag given twice leaves a word for End to refuse.
    /// </summary>
    public bool Flag(string name) => words.Remove(name);

    public string? Text(string name)
    {
        var at = words.IndexOf(name);
        if (at < 0) return null;
        if (at + 1 == words.Count) throw new UsageException($"{name} needs a value.");
        var value = words[at + 1];
        // Name and value go together: "--seed 7 tank" leaves just "tank" for Next.
        words.RemoveRange(at, 2);
        return value;
    }

    public int? Number(string name) =>
        Text(name) is not { } text ? null : int.TryParse(text, out var number) ? number : throw new UsageException($"{name} needs a whole number.");

    public string Next(string what) => NextIfAny() ?? throw new UsageException($"Give {what}.");

    public string? NextIfAny()
    {
        if (words is not [var word, ..]) return null;
        words.RemoveAt(0);
        return word;
    }

    public void End()
    {
        if (words is [var extra, ..]) throw new UsageException($"\"{extra}\" means nothing here.");
    }
}

sealed class UsageException(string message) : Exception(message);
