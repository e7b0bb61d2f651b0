namespace Pellivane.Kit;

/// <summary>Note names, as numbers of semitones on which middle C, C4, is 60.</summary>
static class Notes
{
    /// <summary>Reads a name such as C4, F#5 or Bb2; null if the text is no note.</summary>
    public static int? Parse(string text) =>
        Letter(text, out var rest) is { } letter && rest is [>= '0' and <= '8'] ? letter + 12 * (rest[0] - '0' + 1) : null;

    /// <summary>Reads the letter and its sharp or flat from the start of a text, as semitones above C.</summary>
    public static int? Letter(string text, out string rest)
    {
        int shift = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        rest = text[Math.Min(text.Length, shift == 0 ? 1 : 2)..];
        return text is [>= 'A' and <= 'G', ..] ? "C D EF G A B".IndexOf(text[0]) + shift : null;
    }

    public static float Hertz(float note) => 440 * Ratio(note - 69);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Fold(int note, int lowest) => lowest + ((note - lowest) % 12 + 12) % 12;
}
