using System.Globalization;

namespace Pellivane.Engine;

/// <summary>
/// The words of one line of an *.anim file, taken from left to right. Double quotes hold a name with spaces together.
/// </summary>
sealed class AnimationWords(string path, int lineNumber, List<string> line)
{
    readonly Queue<string> words = new(line.Select(word => word.Replace("\"", "")));

    /// <summary>The place in the file, for errors.</summary>
    public DataLine Line { get; } = new(path, lineNumber, [line[0]]);

    public string? Peek => words.TryPeek(out var word) ? word : null;

    public bool Has(string word) => words.Contains(word);

    /// <summary>Takes the next word if it is this one.</summary>
    public bool Take(string word) => Peek == word && words.TryDequeue(out _);

    public string Next() => words.TryDequeue(out var word) ? word : throw Error("the line ends too soon");

    public float Number() => ToNumber(Next());

    public float ToNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Error($"\"{word}\" is not a number");

    public DataException Error(string problem) => Line.Error(problem);
}
