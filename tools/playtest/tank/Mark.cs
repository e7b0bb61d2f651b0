namespace Pellivane.Playtest;

/// <summary>Where a shell must pass to hit something: its middle from its origin, and half its size each way.</summary>
readonly record struct Mark(Vector2 Middle, Vector2 Half);
