/*
 * Turns the command line into an immutable record, starting from the defaults and reading words
 * from left to right. Parse drains a queue, and an option that needs a value takes the next word
 * from that same queue through ValueOf, so the loop never mistakes the value for an option. Bad
 * input ends in a FormatException, whose message Program prints.
 */
using System.Globalization;

namespace Pellivane.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record Options
{
    public const string Usage = """
        Pellivane: six stick-figure games.

        Options:
          --data-dir DIR   keep progress, settings and the log in DIR
          --size WxH       open the window at this size, such as 720x1280
          --verbose        write diagnostic lines to the log as well
          --help           show this text
          --version        show the version
        """;

    const int ShortestSide = 200, LongestSide = 8192;

    public string DataDir { get; init; } = DataFolder.DefaultPath;
    /// <summary>
    /// Null when not given; Window then picks a size that suits the display.
    /// </summary>
    public (int Width, int Height)? Size { get; init; }
    public bool Verbose { get; init; }
    public bool Help { get; init; }
    public bool Version { get; init; }

    /// <exception cref="FormatException">With one line that says what is wrong.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var words = new Queue<string>(arguments);
        while (words.TryDequeue(out var word))
        {
            // Each option replaces the record with a changed copy, so when one is repeated the
            // last value stands.
            options = word switch
            {
                "--data-dir" => options with { DataDir = ValueOf(word, words) },
                "--size" => options with { Size = ParseSize(ValueOf(word, words)) },
                "--verbose" => options with { Verbose = true },
                "--help" => options with { Help = true },
                "--version" => options with { Version = true },
                _ => throw new FormatException($"Unknown option '{word}'; --help lists the options."),
            };
        }
        return options;
    }

    /// <summary>
    /// A word that starts with "--" is refused, so "--data-dir --verbose" is reported as a missing
    /// value instead of naming a folder.
    /// </summary>
    static string ValueOf(string option, Queue<string> words) =>
        words.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new FormatException($"{option} needs a value; --help lists the options.");

    static (int, int) ParseSize(string text) =>
        text.Split('x') is [var w, var h] && SideOf(w) is { } width && SideOf(h) is { } height
            ? (width, height)
            : throw new FormatException($"--size takes WxH, each from {ShortestSide} to {LongestSide}, not '{text}'.");

    /// <summary>
    /// Null covers text that is no number, one too large for an int, and one out of range: 199
    /// fails, 200 passes.
    /// </summary>
    static int? SideOf(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var n) && n is >= ShortestSide and <= LongestSide ? n : null;
}
