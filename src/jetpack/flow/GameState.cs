namespace Lumiqo;

/// <summary>Where a run stands. A pause stops time instead, so <see cref="Pause"/> is never entered.</summary>
public enum GameState { Intro, Start, Play, Pause, Win, Lose }
