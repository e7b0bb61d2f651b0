/*
 * Lays sections end to end and turns their steps into notes timed in seconds. BeginSection must
 * come first for each section: it moves the start past the section before and keeps the chords
 * that AddNotes looks up. AddNotes and AddHits may then follow in any order, as they only read
 * that state and append to the track they are given. Positions stay in bars from the section's
 * start until TimeOf converts them.
 */
namespace Pellivane.Kit;

/// <summary>Turns the patterns of one section after another into timed notes.</summary>
/// <param name="swing">From 0, even half beats, to 1, where the first of a pair is twice as long as the second.</param>
sealed class Arranger(float beat, int beatsInBar, float swing)
{
    const float StrumSeconds = 0.013f, Legato = 0.94f, Accent = 1.35f, Ghost = 0.5f;

    List<(double Start, Chord Chord)> chords = [];
    /// <summary>
    /// In bars. Both are 0 until the first section, so Seconds stays 0 while nothing has been
    /// played.
    /// </summary>
    int firstBar, bars;

    public float Beat => beat;
    public float Seconds => (firstBar + bars) * beatsInBar * beat;

    public void BeginSection(BarPattern harmony)
    {
        // Uses the old length before the next line replaces it: after a section of 4 bars, one of
        // 8 begins at bar 4 and Seconds covers 12.
        firstBar += bars;
        bars = harmony.Bars;
        chords = [.. harmony.Steps(bars).Select(step => (step.Start, Chord.Parse(step.Line, step.Text)))];
        // Steps drops rests, so a harmony that opens with one has its first chord after 0, or
        // none. Past this check, FindLast in AddNotes has a chord for every step.
        if (chords is not [(0, _), ..]) throw harmony.LastLine.Error("the harmony must begin with a chord");
    }

    public void AddNotes(ScoreTrack track, BarPattern pattern, int shift)
    {
        foreach (var step in StepsOf(pattern))
        {
            var text = step.Text.TrimEnd('!', '?', '\'');
            var marks = step.Text[text.Length..];
            float strength = (marks.Contains('!') ? Accent : marks.Contains('?') ? Ghost : 1) * Stress(step.Start);
            double start = TimeOf(step.Start);
            float length = (float)(TimeOf(step.End) - start) * (marks.Contains('\'') ? Legato / 2 : Legato);

            var chord = chords.FindLast(change => change.Start <= step.Start + 1e-6).Chord;
            foreach (var (index, pitch) in Pitches(step.Line, text, chord, track).Index())
            {
                float lag = text is "d" or "u" ? index * StrumSeconds : 0;
                track.Notes.Add(new(start + lag, length, pitch + shift + track.Shift, text == "u" ? strength * 0.75f : strength));
            }
        }
    }

    public void AddHits(ScoreTrack drums, BarPattern pattern, int drum)
    {
        foreach (var step in StepsOf(pattern))
        {
            float strength = step.Text switch
            {
                "X" => Accent,
                "x" => 1,
                "o" => Ghost,
                _ => throw step.Line.Error($"a drum's step is X, x, o or a dot, not \"{step.Text}\""),
            };
            drums.Notes.Add(new(TimeOf(step.Start), 0, drum, strength * Stress(step.Start)));
        }
    }

    /// <summary>
    /// A bass's lone "1" takes the chord's bass, E in C/E, while "1+5" falls to the last case and
    /// takes the root. A number that is no degree, such as 9, is an error and is not tried as a
    /// note name.
    /// </summary>
    static IEnumerable<int> Pitches(SoundLine line, string text, Chord chord, ScoreTrack track) => text switch
    {
        "x" or "d" => chord.Voicing(track.Lowest),
        "u" => Enumerable.Reverse(chord.Voicing(track.Lowest)),
        "1" when track.IsBass => [Notes.Fold(chord.Bass, track.Lowest)],
        _ => text.Split('+').Select(part =>
            (int.TryParse(part, out int degree) ? chord.Degree(degree, track.Lowest) : Notes.Parse(part))
            ?? throw line.Error($"\"{part}\" is not a note (C4, F#5), a degree (1 3 5 7 8 10 12 15) or a chord (x d u)")),
    };

    List<BarPattern.Step> StepsOf(BarPattern pattern) => bars % pattern.Bars == 0
        ? pattern.Steps(bars)
        : throw pattern.LastLine.Error($"{pattern.Bars} bars do not go evenly into the section's {bars}");

    /// <summary>Leans on the beats a little, as a player would.</summary>
    float Stress(double bar) => Math.Abs(Math.IEEERemainder(bar * beatsInBar, 1)) < 1e-6 ? 1 : 0.86f;

    /// <summary>
    /// Whole beats stay put and half beats move the most: at swing 1, beat 0.5 lands at 0.5 + 0.5 /
    /// 3 = 0.667, which splits the beat 2 to 1. Sections start on whole beats, so swing never
    /// shifts their edges.
    /// </summary>
    double TimeOf(double bar)
    {
        double beats = (firstBar + bar) * beatsInBar;
        return (beats + Math.Abs(Math.IEEERemainder(beats, 1)) * swing / 3) * beat;
    }
}
