namespace Pellivane.Kit;

/// <summary>One line of a recipe: an oscillator or an instrument, sounded once or several times.</summary>
sealed class SoundLayer
{
    const float SeamSeconds = 0.04f;

    readonly Instrument? instrument;
    readonly Oscillator? oscillator;
    readonly Glide[] pitches;
    readonly Glide volume;
    readonly float start, length, step, attack, hold, fade;
    readonly bool endless;

    /// <param name="loop">The length of the recipe's loop, which a layer with no length of its own fills.</param>
    public SoundLayer(SoundLine line, float? loop)
    {
        instrument = Instruments.Find(line.Words[0]);
        oscillator = instrument is null ? new(line) : null;
        float? ownLength = line.Number("length", 0.005f, 10);
        length = ownLength ?? (instrument is null ? loop : null) ?? throw line.Error("length is missing");
        endless = ownLength is null;
        start = line.Number("at", 0, 10) ?? 0;
        step = line.Number("step", 0.005f, 10) ?? length;
        volume = line.Glide("volume", 0, 10) ?? Glide.Flat(1);

        var notes = line.Take("notes")?.Split(',').Select(note => Glide.Flat(line.ParseFrequency("notes", note))).ToArray()
            ?? [line.Frequency("pitch") ?? oscillator?.DefaultPitch ?? throw line.Error("pitch or notes is missing")];
        pitches = [.. Enumerable.Repeat(notes, (int)(line.Number("repeat", 1, 100) ?? 1)).SelectMany(round => round)];
        if (endless && pitches.Length > 1) throw line.Error("notes and repeat need a length");
        if (oscillator is not null && !endless)
        {
            attack = MathF.Max(line.Number("attack", 0, length) ?? 0.002f, 0.0005f);
            hold = line.Number("hold", 0, length) ?? 0;
            fade = line.Number("fade", 0.1f, 20) ?? 2;
        }
        line.Finish(words: 1);
    }

    public float End => start + step * (pitches.Length - 1) + length + (instrument?.Release ?? 0);

    public void AddTo(float[] mix, bool loops, int seed)
    {
        foreach (var (index, pitch) in pitches.Index())
        {
            var note = instrument?.Play(pitch.At(0), length)
                ?? (endless ? oscillator!.Play(pitch, length, SeamSeconds, seed) : Strike(pitch, seed + index * 97));

            // The volume curve runs over the whole layer, so that a run of notes can swell or die away.
            float gain = 1 / Waveform.Peak(note), offset = index * step, span = End - start;
            for (int i = 0; i < note.Length; i++) note[i] *= volume.At(MathF.Min((offset + (float)i / Waveform.Rate) / span, 1));
            Waveform.Add(mix, endless ? CloseLoop(note) : note, Waveform.Count(start + offset), gain, loops);
        }
    }

    float[] Strike(Glide pitch, int seed)
    {
        var note = oscillator!.Play(pitch, length, overrun: 0, seed);
        float fall = MathF.Max(length - attack - hold, 0.004f);
        for (int i = 0; i < note.Length; i++)
        {
            float time = (float)i / Waveform.Rate;
            note[i] *= MathF.Min(time / attack, 1) * MathF.Pow(Math.Clamp((length - time) / fall, 0, 1), fade);
        }
        return note;
    }

    /// <summary>Blends what was played past the end of the loop into its start.</summary>
    float[] CloseLoop(float[] note)
    {
        int count = Waveform.Count(length), seam = note.Length - count;
        for (int i = 0; i < seam; i++)
        {
            // Two stretches of noise add by power; two of a tone, being in step, by amplitude.
            float rise = (float)i / seam, power = oscillator!.IsNoise ? 0.5f : 1;
            note[i] = note[i] * MathF.Pow(rise, power) + note[count + i] * MathF.Pow(1 - rise, power);
        }
        return note[..count];
    }
}
