namespace ConvertJson;

/// <summary>The server's answer to a look-up.</summary>
public sealed record User(DataResponseUser dataResponse);
