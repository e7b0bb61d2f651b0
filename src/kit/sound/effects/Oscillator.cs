/*
 * Makes the raw samples of one note from the wave named by the first word of a recipe line. Play
 * advances a phase counted in cycles, turns its fraction into a tone or a noise, and then applies
 * drive, filters and tremolo in that order. The options are taken off the line in the constructor,
 * before SoundLayer finishes the line. An overrun above zero marks a loop, whose pitch and
 * modulation are then nudged to close on themselves.
 */
namespace Pellivane.Kit;

/// <summary>A tone or a noise, with all that bends, distorts and filters it.</summary>
sealed class Oscillator
{
    /// <summary>Curves are read once in this many samples.</summary>
    const int Block = 16;

    readonly WaveShape wave;
    readonly Glide? bend;
    readonly Glide width;
    readonly (Glide Depth, float Rate)? vibrato, tremolo, fm;
    readonly (float[] Steps, float Rate)? arpeggio;
    readonly float drive;
    readonly FilterChain filters;

    public Oscillator(SoundLine line)
    {
        // Enum.TryParse also accepts digits, so without the letter test a word such as 2 would
        // pass as a wave.
        if (!char.IsLetter(line.Words[0][0]) || !Enum.TryParse(line.Words[0], ignoreCase: true, out wave))
        {
            var waves = string.Join(", ", Enum.GetNames<WaveShape>()).ToLowerInvariant();
            throw line.Error($"\"{line.Words[0]}\" is not a wave ({waves}) or an instrument ({Instruments.Names})");
        }
        bend = line.Glide("bend", -60, 60);
        width = line.Glide("width", 0.02f, 0.98f) ?? Glide.Flat(0.5f);
        vibrato = Modulation(line, "vibrato", 12);
        tremolo = Modulation(line, "tremolo", 1);
        fm = Modulation(line, "fm", 30);
        if (line.Rated("arpeggio") is var (steps, rate))
        {
            arpeggio = ([.. steps.Split(',').Select(semitones => line.Parse("arpeggio", semitones, -48, 48))], rate);
        }
        drive = line.Number("drive", 0, 50) ?? 0;
        filters = new(line);
    }

    /// <summary>
    /// Relies on the order of WaveShape: the noises must stand at Noise or after it, and the tones
    /// before.
    /// </summary>
    public bool IsNoise => wave >= WaveShape.Noise;

    /// <summary>A noise's pitch is how often it takes a new value, or crackles. A tone must be given one.</summary>
    public Glide? DefaultPitch => IsNoise ? Glide.Flat(wave == WaveShape.Crackle ? 80 : Waveform.Rate) : null;

    /// <param name="overrun">Seconds to play into a second round. A loop asks for some, and has its cycles made to fit.</param>
    public float[] Play(Glide pitch, float length, float overrun, int seed)
    {
        int count = Waveform.Count(length);
        var samples = new float[count + Waveform.Count(overrun)];
        float? loop = overrun > 0 ? length : null;
        var random = new Random(seed);
        // For a loop the pitch is scaled a little, so that the overrun continues in step with the
        // start it is blended into.
        double phase = 0, tuning = loop is null ? 1 : TuningToFit(pitch, count, length);
        float step = 0, duty = 0, depth = 0, held = 0;
        for (int i = 0; i < samples.Length; i++, phase += step)
        {
            if (i % Block == 0)
            {
                float progress = (float)(i % count) / count;
                // A tone stays at 0.45 cycles a sample, below the limit of half the sample rate. A
                // noise may reach 1, which gives it a new value at every sample.
                step = (float)Math.Min(Hertz(pitch, progress, length, loop) * tuning / Waveform.Rate, IsNoise ? 1 : 0.45);
                duty = width.At(progress);
                // The depth is given in radians and the phase counts whole turns, hence the
                // division. The fm rate multiplies the phase, so it is a ratio to the pitch and
                // not a number of hertz.
                depth = (fm?.Depth.At(progress) ?? 0) / MathF.Tau;
            }
            double bent = depth == 0 ? phase : phase + depth * Math.Sin(Math.Tau * phase * fm!.Value.Rate);
            float turn = (float)(bent - Math.Floor(bent));
            float sample = IsNoise ? held = Hiss(held, turn, step, random) : Tone(turn, step, duty);
            samples[i] = drive > 0 ? MathF.Tanh(sample * drive) : sample;
        }
        filters.Apply(samples, count);
        if (tremolo is var (dip, rate))
        {
            for (int i = 0; i < samples.Length; i++)
            {
                float progress = (float)(i % count) / count;
                // The cosine starts at 1, so a round begins at full volume and dips to 1 minus the
                // depth at the middle of each cycle.
                samples[i] *= 1 - dip.At(progress) * (1 - MathF.Cos(MathF.Tau * Fit(rate, loop) * progress * length)) / 2;
            }
        }
        return samples;
    }

    static (Glide, float)? Modulation(SoundLine line, string key, float most) =>
        line.Rated(key) is var (depth, rate) ? (line.ParseGlide(key, depth, 0, most), rate) : null;

    /// <summary>The nearest rate that has a whole number of cycles in the loop.</summary>
    static float Fit(float rate, float? loop) => loop is { } length ? MathF.Max(1, MathF.Round(rate * length)) / length : rate;

    /// <summary>
    /// Adds up the cycles of one round on the same blocks that Play uses, with bend, vibrato and
    /// arpeggio included, and returns the factor that makes the sum whole. A steady 100.4 Hz over 1
    /// second gives 100 / 100.4, about 0.996. At least one cycle is kept.
    /// </summary>
    double TuningToFit(Glide pitch, int count, float length)
    {
        double cycles = 0;
        for (int i = 0; i < count; i += Block)
            cycles += Hertz(pitch, (float)i / count, length, length) * Math.Min(Block, count - i);
        cycles /= Waveform.Rate;
        return Math.Max(1, Math.Round(cycles)) / cycles;
    }

    float Hertz(Glide pitch, float progress, float length, float? loop)
    {
        float time = progress * length, semitones = bend?.At(progress) ?? 0;
        if (vibrato is var (depth, rate)) semitones += depth.At(progress) * MathF.Sin(MathF.Tau * Fit(rate, loop) * time);
        // With steps 0,4,7 at a pace of 10, time 0.25 picks index 2 and adds 7 semitones; time
        // 0.35 wraps round to the first step.
        if (arpeggio is var (steps, pace)) semitones += steps[(int)(time * pace) % steps.Length];
        return pitch.At(progress) * Notes.Ratio(semitones);
    }

    /// <summary>
    /// The square is the difference of two ramps, which removes any constant offset: a width of
    /// 0.25 gives 0.5 for three quarters of the cycle and -1.5 for the rest. Sine and triangle both
    /// start at zero and rise.
    /// </summary>
    float Tone(float turn, float step, float duty) => wave switch
    {
        WaveShape.Sine => MathF.Sin(MathF.Tau * turn),
        WaveShape.Triangle => 1 - 4 * MathF.Abs((turn + 0.25f) % 1 - 0.5f),
        WaveShape.Square => Saw((turn + duty) % 1, step) - Saw(turn, step),
        _ => Saw(turn, step),
    };

    /// <summary>A ramp whose drop is rounded over two samples, since a sheer one would alias.</summary>
    static float Saw(float turn, float step)
    {
        // Only the sample within one step after the drop, or before it, is corrected; both sides
        // meet at 0 instead of jumping from 1 to -1.
        float after = MathF.Max(0, 1 - turn / step), before = MathF.Max(0, 1 - (1 - turn) / step);
        return 2 * turn - 1 + after * after - before * before;
    }

    /// <summary>
    /// Without fm, turn is below step at just one sample a cycle, and there a new value is drawn.
    /// Crackle instead uses step as a chance per sample, so 80 Hz means about 80 clicks a second,
    /// each dying away by 0.85 a sample.
    /// </summary>
    float Hiss(float held, float turn, float step, Random random)
    {
        float white = random.NextSingle() * 2 - 1;
        if (wave == WaveShape.Crackle) return random.NextSingle() < step ? white : held * 0.85f + 1e-12f;
        if (turn >= step) return held;
        return wave == WaveShape.Rumble ? held * 0.98f + white * 0.12f : white;
    }
}
