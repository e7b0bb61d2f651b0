using System.Text.Json;

namespace Yaskurra;

/// <summary>Picks single values out of a text from a server, which may hold anything.</summary>
static class JsonText
{
    /// <summary>The value under a path of keys, as text; none if it is not there, or the text is not JSON.</summary>
    public static string? Find(string? json, params ReadOnlySpan<string> path)
    {
        try
        {
            using var document = JsonDocument.Parse(json ?? "");
            var value = document.RootElement;
            foreach (var key in path)
                if (value.ValueKind != JsonValueKind.Object || !value.TryGetProperty(key, out value)) return null;
            return value.ToString();
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
