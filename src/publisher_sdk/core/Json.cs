using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quiven;

/// <summary>The JSON that the SDK writes and reads: public fields included, no indentation, few escapes.</summary>
static class Json
{
    [Kept]
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);
}
