/*
 * Turns a JSON object into typed settings, keeping the members nobody has asked for yet. Open
 * parses the file, and each getter goes through Take, which removes the key, converts the value
 * and notes a problem if that fails. Section gives a reader for a nested object that adds to the
 * same list of problems. RejectUnread reports what is left, so it must come after the last getter,
 * and once for each section read by fixed keys.
 */
using System.Text.Json;

namespace Pellivane.Engine;

/// <summary>Reads one object of the settings file key by key. A bad value is noted and reads as not set.</summary>
sealed class SettingsReader
{
    readonly Dictionary<string, JsonElement> unread = [];
    readonly string prefix;

    /// <summary>
    /// Without a section there are no keys, so each getter gives null. A name that occurs twice
    /// keeps its last value.
    /// </summary>
    SettingsReader(JsonElement? section, string prefix, List<string> problems)
    {
        this.prefix = prefix;
        Problems = problems;
        if (section is null) return;
        foreach (var member in section.Value.EnumerateObject()) unread[member.Name] = member.Value;
    }

    public List<string> Problems { get; }

    /// <summary>The file is written by hand, so a broken one is left where it is for its author to mend.</summary>
    public static SettingsReader Open(string path)
    {
        if (!File.Exists(path)) return new(null, "", []);
        try
        {
            var lenient = new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
            var root = JsonElement.Parse(File.ReadAllText(path), lenient);
            return root.ValueKind == JsonValueKind.Object ? new(root, "", []) : Unusable("must hold one JSON object");
        }
        catch (JsonException error)
        {
            // The parser counts lines from zero.
            return Unusable($"is not valid JSON at line {error.LineNumber + 1}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Unusable("cannot be read");
        }
    }

    /// <summary>
    /// Keys inside are reported with their path, such as "ads.banner". A missing or unsuitable
    /// section still gives a reader, an empty one.
    /// </summary>
    public SettingsReader Section(string key) => new(
        Take<JsonElement?>(key, "an object", value => value.ValueKind == JsonValueKind.Object ? value : null),
        $"{prefix}{key}.", Problems);

    public bool? Flag(string key) => Take<bool?>(
        key, "true or false", value => value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : null);

    public string? Text(string key) => TakeText(key, "a text in quotes", text => text);

    /// <summary>
    /// At least two numbers are needed: "1.2" passes and "2" does not.
    /// </summary>
    public Version? Version(string key) =>
        TakeText(key, "a version such as \"1.2.0\"", text => System.Version.TryParse(text, out var version) ? version : null);

    public Uri? Address(string key) => TakeText(key, "an http or https address", WebAddress);

    /// <summary>An address whose scheme may be left out.</summary>
    public Uri? Host(string key) =>
        TakeText(key, "a host name or a web address", text => WebAddress(text.Contains("://") ? text : "http://" + text));

    public Dictionary<string, string> Texts()
    {
        Dictionary<string, string> texts = [];
        // The keys are copied first because Text removes each from the dictionary while the loop
        // runs.
        foreach (var key in unread.Keys.ToList())
        {
            if (Text(key) is { } text) texts[key] = text;
        }
        return texts;
    }

    public void RejectUnread() =>
        Problems.AddRange(unread.Keys.Select(key => $"settings.json: \"{prefix}{key}\" is not a setting, and is ignored."));

    static SettingsReader Unusable(string why) => new(null, "", [$"settings.json {why}; the defaults are used."]);

    /// <summary>
    /// A bare host name is not absolute and fails here, which is why Host puts a scheme in front.
    /// </summary>
    static Uri? WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    T? TakeText<T>(string key, string expected, Func<string, T?> convert) where T : class =>
        Take(key, expected, value => value.ValueKind == JsonValueKind.String ? convert(value.GetString()!) : null);

    /// <summary>
    /// T must be able to hold null, hence bool? in Flag: with a plain bool a failed conversion
    /// could not be told from false.
    /// </summary>
    T? Take<T>(string key, string expected, Func<JsonElement, T?> convert)
    {
        // The key goes before its value is judged, so a bad value is not reported again as
        // unknown. A JSON null counts as not set, without a problem.
        if (!unread.Remove(key, out var value) || value.ValueKind == JsonValueKind.Null) return default;
        var converted = convert(value);
        if (converted is null) Problems.Add($"settings.json: \"{prefix}{key}\" must be {expected}; the default is used.");
        return converted;
    }
}
