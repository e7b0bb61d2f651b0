/*
 * Filters a layer's samples in place, along cutoff curves taken from its recipe line. The
 * constructor takes the filter options off the line, so it must run before the line's Finish,
 * which rejects leftovers. Apply then runs Sweep for each filter that was given, one on the output
 * of another, and skips those left null.
 */
namespace Pellivane.Kit;

/// <summary>The sweeping filters of a layer, and the two resonances that make it say a vowel.</summary>
sealed class FilterChain
{
    const int Block = 16;
    const float VowelResonance = 6;

    readonly Glide? lowpass, highpass, bandpass;
    readonly (Glide Throat, Glide Mouth)? vowel;
    readonly float? resonance;

    public FilterChain(SoundLine line)
    {
        lowpass = line.Frequency("lowpass");
        highpass = line.Frequency("highpass");
        bandpass = line.Frequency("bandpass");
        resonance = line.Number("resonance", 0.3f, 40);
        if (line.Take("vowel")?.Split('>').Select(letter => Formants(line, letter)).ToList() is not { } formants) return;
        // An option such as a>i becomes two curves, throat 780 to 300 Hz and mouth 1200 to 2300
        // Hz. They move by ratios, so halfway the throat is near 484 Hz, not 540.
        vowel = (
            new([.. formants.Select(pair => pair.Throat)], geometric: true),
            new([.. formants.Select(pair => pair.Mouth)], geometric: true));
    }

    enum Pass { Low, High, Performance }

    /// <param name="count">The samples that the curves span; they start again after that.</param>
    public void Apply(float[] samples, int count)
    {
        if (vowel is var (throat, mouth))
        {
            // Both resonances need the unfiltered input and Sweep overwrites its buffer, so the
            // copy must come before the first sweep.
            float[] upper = [.. samples];
            Sweep(samples, count, Pass.Performance, throat, VowelResonance);
            Sweep(upper, count, Pass.Performance, mouth, VowelResonance);
            Waveform.Add(samples, upper, 0, gain: 0.8f, loops: false);
        }
        if (bandpass is not null) Sweep(samples, count, Pass.Performance, bandpass, resonance ?? 2);
        if (highpass is not null) Sweep(samples, count, Pass.High, highpass, resonance ?? 0.7f);
        if (lowpass is not null) Sweep(samples, count, Pass.Low, lowpass, resonance ?? 0.7f);
    }

    static (float Throat, float Mouth) Formants(SoundLine line, string letter) => letter switch
    {
        "a" => (780, 1200),
        "e" => (520, 1850),
        "i" => (300, 2300),
        "o" => (500, 850),
        "u" => (320, 750),
        _ => throw line.Error($"a vowel is a, e, i, o or u, not \"{letter}\""),
    };

    /// <summary>A state-variable filter with trapezoidal integrators, which stays stable however fast it is swept.</summary>
    static void Sweep(float[] samples, int count, Pass pass, Glide cutoff, float resonance)
    {
        float damping = 1 / resonance, slope = 0, share = 0, bandState = 0, lowState = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % Block == 0)
            {
                // The tangent offsets the integrators' squeezing of high frequencies, so that the
                // cutoff lands where it was asked for.
                slope = MathF.Tan(MathF.PI * cutoff.At((float)(i % count) / count) / Waveform.Rate);
                share = 1 / (1 + slope * (slope + damping));
            }
            float high = (samples[i] - (slope + damping) * bandState - lowState) * share;
            float band = slope * high + bandState, low = slope * band + lowState;
            // The states carry over from block to block and past the end of a round, so neither a
            // new cutoff nor a restarted curve resets the filter.
            bandState = band + slope * high;
            lowState = low + slope * band;
            samples[i] = pass == Pass.Low ? low : pass == Pass.High ? high : band;
        }
    }
}
