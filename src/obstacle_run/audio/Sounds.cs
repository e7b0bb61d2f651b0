namespace Vorpane;

/// <summary>The tunes, each a file of that name in the sounds folder.</summary>
public enum Sounds { MainMenu, gamemusic }
