/*
 * Holds a table of instruments, built once, in which ScoreTrack.Read looks up a name through Find.
 * Entries list their partials one by one or make them with Harmonics, often with Pluck for the
 * levels, and Chorus doubles a finished set. Instrument.Play later sums the partials into a note.
 * Tracks that name the same instrument share one object, which Play only reads.
 */
namespace Pellivane.Kit;

/// <summary>The instruments that scores and recipes can name.</summary>
static class Instruments
{
    /// <summary>
    /// A partial's numbers are ratio, level, decay and sustain. Without a sustain it dies away even
    /// under a held note, as in the struck and plucked groups; with a decay of 0 it keeps its full
    /// level, as in strings and pad. The piano's ratios are stretched: its 12th harmonic lies at 12
    /// * 1.0288 = 12.35. Pluck gives harmonic 1 a level of 1 and leaves almost nothing of every
    /// fourth harmonic at a place of 0.25, as in chip. Play derives each phase from the partial's
    /// index, so reordering a list alters the waveform.
    /// </summary>
    [Kept]
    static readonly Dictionary<string, Instrument> All = new()
    {
        // Struck
        ["piano"] = new(Harmonics(12, n => new(n * (1 + 0.0002f * n * n), Pluck(n, 0.13f, 1.4f), 1.1f + 0.7f * n)), 0.003f, 0.15f,
            Breath: 0.15f),
        ["keys"] = new([new(1, 1, 1.3f), new(1.003f, 0.3f, 1), new(2, 0.45f, 2.6f), new(3, 0.14f, 4), new(4, 0.08f, 6),
            new(9, 0.07f, 16)], 0.004f, 0.15f),
        ["marimba"] = new([new(1, 1, 4.5f), new(2, 0.06f, 9), new(4, 0.42f, 14), new(9.9f, 0.12f, 40)], 0.002f, 0.3f,
            Breath: 0.25f),
        ["bell"] = new([new(1, 1, 1.6f), new(2, 0.22f, 2.5f), new(2.76f, 0.2f, 4), new(5.4f, 0.12f, 8), new(8.9f, 0.05f, 14)],
            0.002f, 0.6f),
        ["steelpan"] = new([new(1, 1, 3), new(2.005f, 0.75f, 3.6f), new(3.01f, 0.3f, 6), new(4.03f, 0.16f, 8),
            new(5.9f, 0.06f, 14)], 0.006f, 0.25f, Breath: 0.1f),

        // Plucked
        ["guitar"] = new(Harmonics(14, n => new(n, Pluck(n, 0.18f, 1.15f), 1.8f + 1.1f * n)), 0.003f, 0.09f, Breath: 0.12f),
        ["harp"] = new(Harmonics(8, n => new(n, Pluck(n, 0.3f, 1.7f), 1 + 1.3f * n)), 0.003f, 0.55f),
        ["banjo"] = new(Harmonics(16, n => new(n, Pluck(n, 0.09f, 1), 5 + 0.9f * n)), 0.002f, 0.1f, Breath: 0.2f),
        ["pluck"] = new(Harmonics(14, n => new(n, 1f / n, 3 + 3.2f * n)), 0.003f, 0.12f),

        // Blown and bowed
        ["flute"] = new([new(1, 1, 4, 0.85f), new(2, 0.3f, 5, 0.7f), new(3, 0.14f, 6, 0.6f), new(4, 0.04f, 8, 0.5f)],
            0.03f, 0.09f, Vibrato: 0.16f, Breath: 0.2f),
        ["reed"] = new(Harmonics(11, n => new(n, (n % 2 == 1 ? 1 : 0.15f) / MathF.Pow(n, 1.25f), 5, 0.75f)), 0.02f, 0.07f,
            Vibrato: 0.08f, Breath: 0.08f),
        ["brass"] = new(Harmonics(12, n => new(n, MathF.Exp(-0.3f * n) * MathF.Min(n, 1.5f), 5, 0.9f - 0.05f * n)), 0.028f, 0.08f,
            Vibrato: 0.1f),
        ["organ"] = new([new(1, 1, 0), new(2, 0.65f, 0), new(2.004f, 0.2f, 0), new(3, 0.6f, 7, 0.45f), new(4, 0.22f, 0),
            new(8, 0.07f, 0)], 0.008f, 0.05f, Vibrato: 0.05f),
        ["strings"] = new(Chorus(Harmonics(9, n => new(n, MathF.Pow(n, -1.2f), 0))), 0.09f, 0.28f, Vibrato: 0.08f),

        // Electronic
        ["pad"] = new(Chorus(Harmonics(5, n => new(n, MathF.Pow(n, -1.8f), 0))), 0.3f, 0.6f),
        ["chip"] = new(Harmonics(15, n => new(n, Pluck(n, 0.25f, 1), 7, 0.6f)), 0.004f, 0.04f, Vibrato: 0.14f),
        ["lead"] = new(Chorus(Harmonics(12, n => new(n, 1f / n, 6, 1.6f / (1 + n)))), 0.006f, 0.08f, Vibrato: 0.12f),
        ["fuzz"] = new(Chorus(Harmonics(16, n => new(n, (n % 2 == 1 ? 1 : 0.6f) / MathF.Pow(n, 0.8f), 5, 0.6f))), 0.004f, 0.05f),

        // Basses, with overtones enough to be heard on a small loudspeaker
        ["upright"] = new(Harmonics(8, n => new(n, Pluck(n, 0.22f, 1.4f), 2.5f + 2.4f * n)), 0.006f, 0.07f, Breath: 0.08f),
        ["synthbass"] = new(Harmonics(18, n => new(n, 1f / n, 5 + 3 * n, 0.7f / n)), 0.004f, 0.04f),
        ["tuba"] = new(Harmonics(8, n => new(n, MathF.Exp(-0.55f * n) * MathF.Min(n, 2), 9, 0.6f)), 0.025f, 0.06f),
    };

    public static string Names => string.Join(", ", All.Keys);

    /// <summary>
    /// Matches the exact name, case included. An unknown name gives null, which ScoreTrack.Read
    /// turns into an error that lists Names.
    /// </summary>
    public static Instrument? Find(string name) => All.GetValueOrDefault(name);

    /// <summary>
    /// Numbering starts at 1, the note's own pitch, so a level may divide by n. A large count costs
    /// less on high notes, because Play skips partials from 11000 Hz up: at 880 Hz, chip uses 12 of
    /// its 15.
    /// </summary>
    static Partial[] Harmonics(int count, Func<int, Partial> harmonic) => [.. Enumerable.Range(1, count).Select(harmonic)];

    /// <summary>The level of a harmonic of a string that is plucked at some share of its length.</summary>
    static float Pluck(int harmonic, float place, float dullness) =>
        MathF.Abs(MathF.Sin(MathF.PI * harmonic * place) / MathF.Sin(MathF.PI * place)) / MathF.Pow(harmonic, dullness + 0.3f);

    /// <summary>Adds a quieter second player, slightly out of tune with the first.</summary>
    static Partial[] Chorus(Partial[] partials) =>
    [
        .. partials.Select(partial => partial with { Ratio = partial.Ratio * 0.9985f }),
        .. partials.Select(partial => partial with { Ratio = partial.Ratio * 1.003f, Level = partial.Level * 0.5f }),
    ];
}
