/*
 * Turns the lines of a recipe file into effects and renders them on demand. ReadAll opens a recipe
 * at each sound line and gives it the layers that follow; Sounds then wraps Length and Render in a
 * Sound. Render mixes the layers, adds echo and reverb, cleans the ends and only then measures
 * loudness, so the gain accounts for all that is heard.
 */
namespace Pellivane.Kit;

/// <summary>A named effect: layers mixed together and brought to the loudness that all effects share.</summary>
sealed class Recipe
{
    const float ShotLoudness = 0.17f, LoopLoudness = 0.08f, HighestPeak = 1.05f, FaintestEcho = 0.01f;

    readonly List<SoundLayer> layers = [];
    readonly float level, reverb;
    readonly float? loop;
    readonly (float Feedback, float Delay)? echo;

    Recipe(SoundLine line)
    {
        Name = line.Word(1, "the sound's name");
        level = line.Number("level", 0.05f, 2) ?? 1;
        loop = line.Number("loop", 0.1f, 10);
        reverb = line.Number("reverb", 0, 1) ?? 0;
        // The number after @ serves here as a delay in seconds, cut to 2 at most.
        if (line.Rated("echo") is var (feedback, delay)) echo = (line.Parse("echo", feedback, 0.02f, 0.8f), MathF.Min(delay, 2));
        line.Finish(words: 2);
    }

    public string Name { get; }
    public bool Loops => loop is not null;

    public float Length =>
        loop ?? layers.Max(layer => layer.End) + Echoes * (echo?.Delay ?? 0) + (reverb > 0 ? Reverb.TailSeconds / 2 : 0);

    /// <summary>
    /// Counts the repeats that stay at or above a hundredth of the original: a feedback of 0.5
    /// gives 6, as the seventh would be about 0.008.
    /// </summary>
    int Echoes => echo is null ? 0 : (int)MathF.Log(FaintestEcho, echo.Value.Feedback);

    public static List<Recipe> ReadAll(List<SoundLine> lines)
    {
        List<Recipe> recipes = [];
        foreach (var (index, line) in lines.Index())
        {
            if (line.Words[0] != "sound")
            {
                var current = recipes.LastOrDefault() ?? throw line.Error("a layer must follow a \"sound NAME\" line");
                current.layers.Add(new(line, current.loop));
                continue;
            }
            var recipe = new Recipe(line);
            if (recipes.Exists(other => other.Name == recipe.Name)) throw line.Error($"there is already a sound {recipe.Name}");
            // A recipe that does not loop takes its length from its latest layer, so an empty one
            // could not be measured.
            if (index + 1 == lines.Count || lines[index + 1].Words[0] == "sound")
                throw line.Error($"{recipe.Name} has no layers");
            recipes.Add(recipe);
        }
        return recipes;
    }

    public Samples Render()
    {
        var mix = new float[Waveform.Count(Length)];
        // The seed depends only on the name and the layer's place, so noise comes out the same at
        // each rendering.
        foreach (var (index, layer) in layers.Index()) layer.AddTo(mix, Loops, seed: index + Name.Sum(letter => letter * 31));
        if (echo is var (feedback, delay)) AddEchoes(mix, feedback, delay);
        if (reverb > 0) Reverb.Add(mix, mix, reverb, Loops);
        RemoveOffset(mix);
        if (!Loops) Waveform.FadeOut(mix, reverb > 0 ? 0.2f : 0.003f);

        var (highest, mean) = Waveform.Loudness(mix);
        // A loop is judged by its mean and a single shot by its loudest moment. If these ask for
        // 0.5 while the peak allows 0.7, a level of 2 gives 0.7, not 1.
        float even = Loops ? LoopLoudness / mean : ShotLoudness / highest, most = HighestPeak / Waveform.Peak(mix);
        return Waveform.Pack(MathF.Min(MathF.Min(even, most) * level, most), mix);
    }

    void AddEchoes(float[] mix, float feedback, float delay)
    {
        // Each repeat is taken from this copy; reading the growing mix would echo the echoes.
        float[] dry = [.. mix];
        for (int i = 1; i <= Echoes; i++) Waveform.Add(mix, dry, Waveform.Count(i * delay), MathF.Pow(feedback, i), Loops);
    }

    // A lopsided wave would thump as it starts and stops.
    void RemoveOffset(float[] mix)
    {
        // A loop loses one constant, its mean, which leaves the seam intact. A single shot has a
        // slowly following average removed instead, starting from 0.
        float offset = Loops ? mix.Average() : 0, drift = Loops ? 0 : 0.003f;
        foreach (ref float sample in mix.AsSpan())
        {
            offset += (sample - offset) * drift;
            sample -= offset;
        }
    }
}
