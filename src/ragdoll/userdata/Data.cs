namespace ConvertJson;

/// <summary>The player's progress as the server keeps it. The names and their order are those of its JSON.</summary>
public sealed record Data(int coin, int magnet, int vane, int x2, List<string> levels, List<string> vehicles, List<string> characters);
