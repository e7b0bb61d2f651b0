namespace ConvertJson;

/// <summary>As much of the server's record of a player as the game has a use for.</summary>
public sealed record DataResponseUser(int Id, string? DeviceId = null, string? DataPlayer = null);
