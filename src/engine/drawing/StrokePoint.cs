namespace Pellivane.Engine;

/// <summary>A point that a stroke passes through, with the stroke's width and colour there, in screen pixels.</summary>
public readonly record struct StrokePoint(Vector2 At, float Width, Color Color);
