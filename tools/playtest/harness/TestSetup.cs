using System.Text.Json;

namespace Pellivane.Playtest;

/// <summary>The circumstances in which a test or a playtest starts the app.</summary>
public sealed record TestSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>The limits that a pilot's input is held to, or none for a test that acts at once.</summary>
    public Hands? Hands { get; init; }

    public Vector2 WindowSize { get; init; } = new(1280, 720);

    public string Language { get; init; } = "en";

    /// <summary>The date and time at the start; the local time zone is UTC.</summary>
    public DateTimeOffset Now { get; init; } = new(2030, 3, 14, 9, 0, 0, TimeSpan.Zero);

    /// <summary>The stored preferences: ints, floats and strings.</summary>
    public Dictionary<string, object> Prefs { get; init; } = [];

    /// <summary>The text of other files in the data folder, such as "settings.json", by their paths in it.</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    internal void WriteTo(string folder)
    {
        if (Prefs.Count > 0)
            File.WriteAllText(Path.Combine(folder, "prefs.json"), JsonSerializer.Serialize(new { @int = Of<int>(), @float = Of<float>(), @string = Of<string>() }));

        foreach (var (name, text) in Files)
        {
            var path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
    }

    Dictionary<string, T> Of<T>() => Prefs.Where(pref => pref.Value is T).ToDictionary(pref => pref.Key, pref => (T)pref.Value);
}
