using System.Text.Json;

namespace ConvertJson;

/// <summary>To and from the server's JSON.</summary>
public static class Converter
{
    [Kept]
    static readonly JsonSerializerOptions Settings = new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Settings);

    /// <summary>None for a text that is not JSON of that shape.</summary>
    public static T? Read<T>(string? json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json ?? "", Settings);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
