namespace Pellivane.Playtest;

/// <summary>Measures a rendered sound for clipping, silence and clicks.</summary>
/// <param name="loops">Whether its end runs into its start; otherwise both meet silence.</param>
public sealed class SoundCheck(Samples samples, bool loops)
{
    const float Clipped = 0.965f, Silent = 0.02f, AudibleJump = 0.01f;
    const int NearTheSeam = 2048;

    /// <summary>From 0 to 1.</summary>
    public float Peak { get; } = samples.Data.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue;

    /// <summary>What is wrong with the sound, if anything.</summary>
    public string? Fault =>
        Peak > Clipped ? "clips"
        : Peak < Silent ? "is silent"
        : !Enumerable.Range(0, samples.Channels).Any(Clicks) ? null
        : loops ? "clicks at its loop point" : "clicks at its start or end";

    bool Clicks(int channel)
    {
        if (!loops) return MathF.Max(MathF.Abs(At(0)), MathF.Abs(At(-1))) > AudibleJump;

        // A step across the seam is a click only if it stands out from the wave's own steps around it.
        var usual = Enumerable.Range(-NearTheSeam, 2 * NearTheSeam).Where(frame => frame != 0).Max(StepTo);
        return StepTo(0) > MathF.Max(AudibleJump, 1.25f * usual);

        float StepTo(int frame) => MathF.Abs(At(frame) - At(frame - 1));
        float At(int frame) => samples.Data[(frame + samples.Frames) % samples.Frames * samples.Channels + channel] / 32768f;
    }
}
