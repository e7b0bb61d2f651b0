namespace Pellivane.Kit;

/// <summary>A small bright hall: damped echoes side by side, smeared by two all-pass delays.</summary>
static class Reverb
{
    public const float TailSeconds = 1.3f;

    const float Damping = 0.35f, Smear = 0.6f, LowCut = 0.03f;

    static ReadOnlySpan<int> EchoDelays => [1061, 1213, 1327, 1489, 1637, 1783];
    static ReadOnlySpan<int> SmearDelays => [211, 503];

    /// <summary>Adds the hall's answer to a sound into a channel of the same length, which may be the sound itself.</summary>
    /// <param name="spread">Lengthens the delays by some samples, so that the two ears hear different halls.</param>
    public static void Add(float[] sound, float[] channel, float amount, bool loops, int spread = 0)
    {
        // A loop starts in a hall that is already ringing with its end.
        int lead = loops ? Waveform.Count(2 * TailSeconds) : 0;
        int first = sound.Length - lead % sound.Length;
        var wet = new float[lead + sound.Length];
        foreach (int delay in EchoDelays) Echo(sound, first, wet, delay + spread);
        foreach (int delay in SmearDelays) AllPass(wet, delay + spread);

        float bass = 0;
        for (int i = 0; i < wet.Length; i++)
        {
            bass += (wet[i] - bass) * LowCut;
            if (i >= lead) channel[i - lead] += (wet[i] - bass) * amount * 0.35f;
        }
    }

    static void Echo(float[] sound, int first, float[] wet, int delay)
    {
        var line = new float[delay];
        float feedback = MathF.Pow(0.001f, delay / (TailSeconds * Waveform.Rate)), dulled = 0;
        for (int i = 0, source = first, slot = 0; i < wet.Length; i++, source++, slot++)
        {
            if (source == sound.Length) source = 0;
            if (slot == delay) slot = 0;
            wet[i] += line[slot];
            dulled = line[slot] * (1 - Damping) + dulled * Damping;

            // The tiny offset keeps a dying echo out of the denormal numbers, which are very slow.
            line[slot] = sound[source] + dulled * feedback + 1e-12f;
        }
    }

    static void AllPass(float[] wet, int delay)
    {
        var line = new float[delay];
        for (int i = 0, slot = 0; i < wet.Length; i++, slot++)
        {
            if (slot == delay) slot = 0;
            float stored = wet[i] + line[slot] * Smear;
            wet[i] = line[slot] - stored * Smear;
            line[slot] = stored;
        }
    }
}
