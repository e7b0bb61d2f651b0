namespace Pellivane.Playtest;

/// <summary>
/// Where a shell must pass to hit something, in shares of the box that it is drawn in: the middle of what looks solid,
/// from the box's lower left, and half its size each way.
/// </summary>
readonly record struct Mark(Vector2 Middle, Vector2 Half);
