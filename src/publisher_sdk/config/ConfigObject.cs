using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quiven;

/// <summary>A named value, as the remote-configuration service writes and reads them.</summary>
public record ConfigObject(
    [property: JsonPropertyName("name")] string? Name,
    [property: JsonPropertyName("value")] object? Value)
{
    /// <summary>The value as a text, a number or a truth value where it is one.</summary>
    public object? PlainValue() => Value is not JsonElement json ? Value : json.ValueKind switch
    {
        JsonValueKind.String => json.GetString(),
        JsonValueKind.Number => json.TryGetInt64(out var whole) ? whole : (object)json.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        _ => json,
    };

    public string? ValueText() => Convert.ToString(PlainValue(), CultureInfo.InvariantCulture);
}
