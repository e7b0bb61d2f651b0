namespace Pellivane.Engine;

/// <summary>Which of the three reports a touch is due.</summary>
enum TouchPhase { Begin, Stay, End }
