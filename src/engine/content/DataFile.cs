using System.Text.RegularExpressions;

namespace Pellivane.Engine;

/// <summary>
/// Reads hand-written data. Each line is a keyword, its values in order, and named values in any order:
/// <c>mover 2,1 4,1 speed=1.5 sign="Mind the gap"</c>. A comment runs from <c>//</c>, or a <c>#</c> before a space, to the line's end.
/// </summary>
public static partial class DataFile
{
    /// <summary>Hands each line of a content file to a reader, and complains of whatever the reader left unread.</summary>
    public static void Each(string path, Action<DataLine> read)
    {
        foreach (var line in Read(path))
        {
            read(line);
            line.End();
        }
    }

    public static List<DataLine> Read(string path) => Parse(path, Content.Read(path));

    public static List<DataLine> Parse(string path, string text) =>
        [.. Split(text).Select(line => new DataLine(path, line.Number, line.Words))];

    /// <summary>The words of each line that has any, for a file with a grammar of its own.</summary>
    internal static IEnumerable<(int Number, List<string> Words)> Split(string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            var words = Words().Matches(line).Select(match => match.Value).TakeWhile(word => !IsComment(word)).ToList();
            if (words.Count > 0) yield return (index + 1, words);
        }
    }

    static bool IsComment(string word) => word == "#" || word.StartsWith("//", StringComparison.Ordinal);

    [GeneratedRegex("""(?:"[^"]*"|\S)+""")]
    private static partial Regex Words();
}
