namespace Pellivane.Kit;

/// <summary>The bars written for one track, one drum or the harmony in a section. A bar's steps share its time evenly.</summary>
sealed class BarPattern
{
    public const string Hold = "-", Rest = ".";

    readonly List<(SoundLine Line, string[] Steps)> bars = [];

    public int Bars => bars.Count;

    /// <summary>Where the pattern ends, for errors about its length.</summary>
    public SoundLine LastLine => bars[^1].Line;

    /// <param name="lettered">Every letter is a step, as in the drums' "x..x".</param>
    public void Append(SoundLine line, bool lettered)
    {
        var written = string.Join(' ', line.Words[1..])
            .Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (written.Length == 0) throw line.Error("the line has no bars");
        foreach (var bar in written)
        {
            bars.Add((line, lettered ? [.. bar.Replace(" ", "").Select(letter => letter.ToString())] : bar.Split(' ')));
        }
    }

    /// <summary>What sounds as the pattern repeats over a section, with its holds joined on. Times are in bars.</summary>
    public List<Step> Steps(int sectionBars)
    {
        List<Step> steps = [];
        for (int bar = 0; bar < sectionBars; bar++)
        {
            var (line, texts) = bars[bar % Bars];
            foreach (var (index, text) in texts.Index())
            {
                double start = bar + (double)index / texts.Length, end = bar + (index + 1.0) / texts.Length;
                if (text != Hold) steps.Add(new(line, text, start, end));
                else if (steps.Count > 0) steps[^1] = steps[^1] with { End = end };
                else throw line.Error("a section cannot begin with a hold");
            }
        }
        steps.RemoveAll(step => step.Text == Rest);
        return steps;
    }

    public readonly record struct Step(SoundLine Line, string Text, double Start, double End);
}
