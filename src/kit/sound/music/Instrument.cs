namespace Pellivane.Kit;

/// <summary>An instrument, as a sum of sine waves that each fade at their own pace.</summary>
/// <param name="Release">Seconds for which a note rings on after it ends.</param>
/// <param name="Vibrato">In semitones; it grows as the note is held.</param>
/// <param name="Breath">The level of the puff or knock that starts a note.</param>
sealed record Instrument(Partial[] Partials, float Attack, float Release, float Vibrato = 0, float Breath = 0)
{
    const int Block = 64;
    const float HighestHertz = 11000, VibratoHertz = 5.4f, Inaudible = 0.0003f;

    public float[] Play(float hertz, float seconds)
    {
        var note = new float[Waveform.Count(seconds + Release)];
        foreach (var (index, partial) in Partials.Index())
        {
            if (hertz * partial.Ratio < HighestHertz) AddPartial(note, hertz, partial, phase: index * index * 0.7f);
        }
        if (Breath > 0) AddBreath(note, hertz);

        int attack = Math.Min(Waveform.Count(Attack), note.Length / 2), release = Waveform.Count(Release);
        for (int i = 0; i < attack; i++) note[i] *= MathF.Sin(MathF.PI / 2 * i / attack);
        for (int i = 0; i < release; i++) note[^(i + 1)] *= (float)i / release * i / release;
        return note;
    }

    /// <summary>Turns a point round a circle, which costs four multiplications a sample in place of a sine.</summary>
    void AddPartial(float[] note, float hertz, Partial partial, float phase)
    {
        // High notes die sooner, and the top of the range is shaded so that they are not shrill.
        float pitch = hertz * partial.Ratio, decay = partial.Decay * MathF.Sqrt(hertz / 262);
        float level = partial.Level / (1 + pitch * pitch / (6000f * 6000)), lasting = level * partial.Sustain;
        float fading = level - lasting, fall = MathF.Exp(-decay / Waveform.Rate);
        var (y, x) = Math.SinCos(phase);
        var (sin, cos) = Math.SinCos(Math.Tau * pitch / Waveform.Rate);
        for (int start = 0; start < note.Length && lasting + fading > Inaudible; start += Block)
        {
            if (Vibrato > 0) (sin, cos) = Math.SinCos(Math.Tau * pitch * Waver((float)start / Waveform.Rate) / Waveform.Rate);
            if (fading < Inaudible / 10) fading = 0;
            foreach (ref float sample in note.AsSpan(start, Math.Min(Block, note.Length - start)))
            {
                sample += (float)y * (lasting + fading);
                fading *= fall;
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
            }
        }
    }

    float Waver(float time) => 1 + 0.059f * Vibrato * MathF.Min(time * 3, 1) * MathF.Sin(MathF.Tau * VibratoHertz * time);

    void AddBreath(float[] note, float hertz)
    {
        var random = new Random((int)hertz);
        int count = Math.Min(note.Length, Waveform.Count(0.012f + 3 * Attack));
        float air = 0;
        for (int i = 0; i < count; i++)
        {
            air += (random.NextSingle() * 2 - 1 - air) * 0.3f;
            note[i] += air * Breath * (count - i) / count;
        }
    }
}
