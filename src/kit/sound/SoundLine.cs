using System.Globalization;

namespace Pellivane.Kit;

/// <summary>A line of a recipe or a score, with readers for the ranges, glides and pitches that they are written in.</summary>
sealed class SoundLine
{
    readonly DataLine line;

    SoundLine(DataLine line)
    {
        this.line = line;
        List<string> words = [line.Keyword];
        while (line.HasMore) words.Add(line.Word());
        Words = [.. words];
    }

    /// <summary>The keyword and all else that is not an option.</summary>
    public string[] Words { get; }

    public static List<SoundLine> Split(string path, string text) =>
        DataFile.Parse(path, text).ConvertAll(line => new SoundLine(line));

    public DataException Error(string problem) => line.Error(problem);

    public string Word(int index, string what) => index < Words.Length ? Words[index] : throw Error($"{what} is missing");

    /// <summary>Takes an option off the line; null if it is not there.</summary>
    public string? Take(string key) => line.Has(key) ? line.Word(key, "") : null;

    public float? Number(string key, float min, float max) => Take(key) is { } text ? Parse(key, text, min, max) : null;

    /// <summary>Takes an option such as 800>200>400.</summary>
    public Glide? Glide(string key, float min, float max) => Take(key) is { } text ? ParseGlide(key, text, min, max) : null;

    /// <summary>Takes a curve in hertz or note names, which glides evenly to the ear.</summary>
    public Glide? Frequency(string key) =>
        Take(key) is { } text ? new([.. text.Split('>').Select(point => ParseFrequency(key, point))], geometric: true) : null;

    /// <summary>Takes an option such as 0.5@6: what to do, and at what rate.</summary>
    public (string What, float Rate)? Rated(string key) => Take(key)?.Split('@') switch
    {
        null => null,
        [var what, var rate] => (what, Parse(key, rate, 0.01f, 1000)),
        _ => throw Error($"{key} must be written AMOUNT@RATE"),
    };

    public float Parse(string what, string text, float min, float max) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && value >= min && value <= max
            ? value
            : throw Error($"{what} must be a number from {min} to {max}, not \"{text}\"");

    public Glide ParseGlide(string what, string text, float min, float max) =>
        new([.. text.Split('>').Select(point => Parse(what, point, min, max))], geometric: false);

    public float ParseFrequency(string what, string text) =>
        Notes.Parse(text) is { } note ? Notes.Hertz(note) : Parse(what, text, 1, 18000);

    /// <summary>Rejects whatever the reader has not asked for, which is usually a slip of the pen.</summary>
    public void Finish(int words)
    {
        if (Words.Length > words) throw Error($"\"{Words[words]}\" is not expected here");
        line.End();
    }
}
