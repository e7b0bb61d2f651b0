namespace Pellivane.Engine;

/// <summary>Turns the mix down while it is too loud, and rounds off the peaks that come too fast for that.</summary>
public struct Limiter
{
    const float Knee = 0.75f, Ceiling = 0.97f;
    const float Attack = 1 / (0.001f * Audio.SampleRate), Release = 1 / (0.25f * Audio.SampleRate);

    float level;

    /// <summary>Leaves a quiet sample alone, and bends a loud one so that it never reaches full scale.</summary>
    public static float Soften(float sample)
    {
        float over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee)), sample);
    }

    internal void Apply(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float peak = MathF.Max(Knee / 2, MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])));
            level += (peak - level) * (peak > level ? Attack : Release);
            float gain = level > Knee ? Knee / level : 1;
            stereo[i] = Soften(stereo[i] * gain);
            stereo[i + 1] = Soften(stereo[i + 1] * gain);
        }
    }
}
