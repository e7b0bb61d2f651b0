namespace Pellivane.Kit;

/// <summary>A chord, from a symbol such as C, F#m, Bb7 or G/B.</summary>
/// <param name="Root">Semitones above C, as is the bass.</param>
/// <param name="Intervals">Semitones above the root: the root itself, the third, the fifth and perhaps one more.</param>
sealed record Chord(int Root, int Bass, int[] Intervals)
{
    public static Chord Parse(SoundLine line, string symbol)
    {
        var parts = symbol.Split('/', 2);
        if (Notes.Letter(parts[0], out var kind) is { } root && IntervalsOf(kind) is { } intervals
            && Notes.Letter(parts[^1], out var rest) is { } bass && (parts.Length == 1 || rest == ""))
        {
            return new(root, bass, intervals);
        }
        throw line.Error($"\"{symbol}\" is not a chord: C Cm C7 Cm7 Cmaj7 C6 Cm6 Cadd9 Csus2 Csus4 Cdim Caug C5 C/E");
    }

    /// <summary>Every note, packed into one octave so that the hand hardly moves from chord to chord.</summary>
    public int[] Voicing(int lowest) => [.. Intervals.Select(interval => Notes.Fold(Root + interval, lowest)).Distinct().Order()];

    /// <summary>A note by its degree: 1, 3, 5, 7, 8, 10, 12 or 15. Null for any other.</summary>
    public int? Degree(int degree, int lowest) => degree switch
    {
        1 or 3 or 5 => Notes.Fold(Root, lowest) + Intervals[degree / 2],
        7 => Notes.Fold(Root, lowest) + Intervals.ElementAtOrDefault(3) + (Intervals.Length > 3 ? 0 : 12),
        8 or 10 or 12 or 15 => Degree(degree - 7, lowest) + 12,
        _ => null,
    };

    static int[]? IntervalsOf(string kind) => kind switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "6" => [0, 4, 7, 9],
        "m6" => [0, 3, 7, 9],
        "add9" => [0, 4, 7, 14],
        "sus2" => [0, 2, 7],
        "sus4" => [0, 5, 7],
        "dim" => [0, 3, 6],
        "aug" => [0, 4, 8],
        "5" => [0, 7, 7],
        _ => null,
    };
}
