namespace Pellivane.Kit;

/// <summary>What effects and tunes both do to their buffers of samples.</summary>
static class Waveform
{
    public const int Rate = Audio.SampleRate;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Adds a sound to a mix. What runs past the end comes round to the start of a loop, or is lost.</summary>
    public static void Add(float[] mix, ReadOnlySpan<float> sound, int at, float gain, bool loops)
    {
        while (!sound.IsEmpty && (loops || at < mix.Length))
        {
            at %= mix.Length;
            var target = mix.AsSpan(at, Math.Min(sound.Length, mix.Length - at));
            for (int i = 0; i < target.Length; i++) target[i] += sound[i] * gain;
            sound = sound[target.Length..];
            at += target.Length;
        }
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 1e-9f;
        foreach (float sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    public static void FadeOut(Span<float> samples, float seconds)
    {
        int count = Math.Min(samples.Length, Count(seconds));
        for (int i = 0; i < count; i++) samples[^(i + 1)] *= (float)i / count;
    }

    /// <summary>How loud it sounds at its loudest, and on average while it is sounding at all.</summary>
    public static (float Highest, float Mean) Loudness(ReadOnlySpan<float> samples)
    {
        // The ear makes little of deep bass and much of the range above 2 kHz.
        const int window = Rate / 10;
        var powers = new float[samples.Length / window + 1];
        float bass = 0, body = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float sample = samples[i] + 1e-12f;
            bass += (sample - bass) * 0.014f;
            body += (sample - body) * 0.25f;
            float heard = sample - bass + 0.7f * (sample - body);
            powers[i / window] += heard * heard / window;
        }
        float highest = powers.Max() + 1e-18f;
        return (MathF.Sqrt(highest), MathF.Sqrt(powers.Where(power => power > highest / 30).DefaultIfEmpty(highest).Average()));
    }

    /// <summary>Interleaves the channels as 16-bit samples, with their peaks rounded off short of clipping.</summary>
    public static Samples Pack(float gain, params float[][] channels)
    {
        var data = new short[channels[0].Length * channels.Length];
        foreach (var (index, channel) in channels.Index())
        {
            for (int i = 0; i < channel.Length; i++)
            {
                data[i * channels.Length + index] = (short)(Limiter.Soften(channel[i] * gain) * short.MaxValue);
            }
        }
        return new(data, channels.Length);
    }
}
