namespace Pellivane.Kit;

/// <summary>One player of the band, and the notes that it has to play.</summary>
/// <param name="Instrument">Null for the drums.</param>
/// <param name="Lowest">The bottom of the octave in which it takes the notes of a chord.</param>
/// <param name="Loudness">How loud it is made against the others, whatever its instrument.</param>
sealed record ScoreTrack(Instrument? Instrument, int Lowest, float Loudness, float Pan = 0, float Echo = 0, int Shift = 0)
{
    const int BassLowest = 35;

    public List<Note> Notes { get; } = [];

    public bool IsBass => Lowest == BassLowest;

    /// <summary>Reads "track NAME ROLE INSTRUMENT" and its options.</summary>
    public static ScoreTrack Read(SoundLine line)
    {
        var (lowest, loudness) = line.Word(2, "the role") switch
        {
            "melody" => (65, 1f),
            "chords" => (55, 0.55f),
            "bass" => (BassLowest, 0.7f),
            var role => throw line.Error($"a role is melody, chords or bass, not \"{role}\""),
        };
        var instrument = Instruments.Find(line.Word(3, "the instrument"))
            ?? throw line.Error($"\"{line.Words[3]}\" is not an instrument ({Instruments.Names})");
        var track = new ScoreTrack(
            instrument, lowest, loudness * (line.Number("volume", 0, 3) ?? 1), line.Number("pan", -1, 1) ?? 0,
            line.Number("echo", 0, 0.8f) ?? 0, 12 * (int)(line.Number("octave", -3, 3) ?? 0));
        line.Finish(words: 4);
        return track;
    }
}
