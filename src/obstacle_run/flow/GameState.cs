namespace Vorpane;

/// <summary>Where a run stands: under way, between a death and the respawn, or won.</summary>
public enum GameState { Play, Lose, Win }
