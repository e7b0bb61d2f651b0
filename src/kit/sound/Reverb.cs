namespace Pellivane.Kit;

/// <summary>A small bright hall: damped echoes side by side, smeared by two all-pass delays.</summary>
static class Reverb
{
    public const float TailSeconds = 1.3f;

    const int Block = 4096;
    const float Damping = 0.35f, Smear = 0.6f, LowCut = 0.03f, FullAmount = 0.35f;

    /// <summary>Adds the hall's answer to a sound into a channel of the same length, which may be the sound itself.</summary>
    /// <param name="spread">Lengthens the delays by some samples, so that the two ears hear different halls.</param>
    public static void Add(float[] sound, float[] channel, float amount, bool loops, int spread = 0)
    {
        var echoes = Array.ConvertAll([1061, 1213, 1327, 1489, 1637, 1783], samples => new Delay(samples + spread));
        var smears = Array.ConvertAll([211, 503], samples => new Delay(samples + spread));
        var buffer = new float[Block];
        float bass = 0;

        // A loop starts in a hall that is already ringing with its end.
        for (int at = loops ? -Waveform.Count(2 * TailSeconds) : 0; at < sound.Length;)
        {
            int from = (at % sound.Length + sound.Length) % sound.Length;
            var wet = buffer.AsSpan(0, Math.Min(Block, sound.Length - from));
            wet.Clear();
            foreach (var echo in echoes) echo.Echo(sound.AsSpan(from, wet.Length), wet);
            foreach (var smear in smears) smear.AllPass(wet);
            foreach (ref float sample in wet)
            {
                bass += (sample - bass) * LowCut;
                sample -= bass;
            }
            if (at >= 0) Waveform.Add(channel, wet, at, amount * FullAmount, loops: false);
            at += wet.Length;
        }
    }

    sealed class Delay(int samples)
    {
        readonly float[] line = new float[samples];
        readonly float feedback = MathF.Pow(0.001f, samples / (TailSeconds * Waveform.Rate));
        int slot;
        float dulled;

        public void Echo(ReadOnlySpan<float> dry, Span<float> wet)
        {
            for (int i = 0; i < wet.Length; i++)
            {
                wet[i] += line[slot];
                dulled = line[slot] * (1 - Damping) + dulled * Damping;

                // The tiny offset keeps a dying echo out of the denormal numbers, which are very slow.
                Push(dry[i] + dulled * feedback + 1e-12f);
            }
        }

        public void AllPass(Span<float> wet)
        {
            foreach (ref float sample in wet)
            {
                float stored = sample + line[slot] * Smear;
                sample = line[slot] - stored * Smear;
                Push(stored);
            }
        }

        void Push(float sample)
        {
            line[slot] = sample;
            if (++slot == line.Length) slot = 0;
        }
    }
}
