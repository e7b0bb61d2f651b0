using System.Text.Json.Serialization;

namespace Quiven;

/// <summary>The reply of the remote-configuration service.</summary>
public sealed record ReceiveConfig(
    [property: JsonPropertyName("runningABTesting")] string? RunningAbTesting,
    [property: JsonPropertyName("configs")] ReceiveConfigObject?[]? Configs);
