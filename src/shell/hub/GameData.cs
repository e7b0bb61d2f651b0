namespace Pellivane.Shell;

/// <summary>Which game a hub card stands for.</summary>
public sealed record GameData(Game id);
