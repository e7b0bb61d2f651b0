namespace Pellivane.Kit;

/// <summary>The sun, or the moon, of a scenery.</summary>
/// <param name="X">Its place as a share of the screen's width.</param>
/// <param name="Y">Its place as a share of the screen's height, from the bottom.</param>
public sealed record Sun(int Rgb, float X = 0.76f, float Y = 0.76f, float Scale = 1, bool IsMoon = false);
