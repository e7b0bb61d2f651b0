/*
 * Mixes a score down to two channels and scales them to one fixed loudness. Play renders a track
 * at a time into a shared buffer, evens out its level and adds it to both sides with its echoes.
 * That buffer then carries the mono mix that feeds the reverb. PlayTrack does the synthesis, from
 * the track's instrument or, where that is null, from the drum recipes.
 */
namespace Pellivane.Kit;

/// <summary>Plays a score into samples: each track balanced by its role, and the whole as loud as every other tune.</summary>
static class Performance
{
    const float TuneLoudness = 0.085f, EchoBeats = 0.75f;
    const int Echoes = 3, StereoSpread = 37;

    public static Samples Play(Score score)
    {
        int count = Waveform.Count(score.Length);
        float[] left = new float[count], right = new float[count], part = new float[count];
        foreach (var track in score.Tracks.Where(track => track.Notes.Count > 0))
        {
            Array.Clear(part);
            PlayTrack(track, part, score.Loops);
            // Measured before the echoes are added, so that a loud and a soft instrument in the
            // same role come out alike.
            float gain = track.Loudness / Waveform.Loudness(part).Mean;
            for (int echo = 0; echo <= (track.Echo > 0 ? Echoes : 0); echo++)
            {
                // Echoes come from either side in turn.
                float pan = echo == 0 ? track.Pan : echo % 2 - 0.5f, level = gain * MathF.Pow(track.Echo, echo);
                // An echo of 0.5 gives repeats at levels 0.5, 0.25 and 0.125, which start 0.75,
                // 1.5 and 2.25 beats late.
                int at = Waveform.Count(echo * EchoBeats * score.Beat);
                // The squares of the two pan factors add up to 2 wherever the track stands: a pan
                // of 0.5 gives 0.71 and 1.22.
                Waveform.Add(left, part, at, level * MathF.Sqrt(1 - pan), score.Loops);
                Waveform.Add(right, part, at, level * MathF.Sqrt(1 + pan), score.Loops);
            }
        }

        // Must be taken before the reverb goes into left and right, so that both sides are fed the
        // same dry mix.
        for (int i = 0; i < count; i++) part[i] = (left[i] + right[i]) / 2;
        Reverb.Add(part, left, score.Reverb, score.Loops);
        Reverb.Add(part, right, score.Reverb, score.Loops, StereoSpread);
        if (!score.Loops)
        {
            Waveform.FadeOut(left, 0.3f);
            Waveform.FadeOut(right, 0.3f);
        }
        // One factor for both sides, from their average loudness, keeps the stereo balance.
        return Waveform.Pack(2 * TuneLoudness / (Waveform.Loudness(left).Mean + Waveform.Loudness(right).Mean), left, right);
    }

    static void PlayTrack(ScoreTrack track, float[] part, bool loops)
    {
        // A tune repeats itself a great deal, so each different note is synthesised once.
        foreach (var alike in track.Notes.GroupBy(note => (note.Pitch, Length: MathF.Round(note.Length, 3))))
        {
            // A drum note's pitch is its index in Drums.All, and its length is 0, so all hits of
            // one drum fall into one group.
            var sound = track.Instrument?.Play(Notes.Hertz(alike.Key.Pitch), alike.Key.Length)
                ?? Array.ConvertAll(Drums.All[alike.Key.Pitch].Render().Data, sample => (float)sample / short.MaxValue);
            foreach (var note in alike) Waveform.Add(part, sound, Waveform.Count(note.Start), note.Strength, loops);
        }
    }
}
