using System.Text.Json.Serialization;

namespace Quiven;

/// <summary>One setting of a reply, and whether it is part of the running A/B test.</summary>
public sealed record ReceiveConfigObject(
    string? Name, object? Value, [property: JsonPropertyName("abTesting"), JsonPropertyOrder(1)] bool AbTesting)
    : ConfigObject(Name, Value);
