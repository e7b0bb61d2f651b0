namespace Pellivane.Engine;

/// <summary>Where a text sits in its box.</summary>
public enum TextAlign
{
    BottomLeft, Bottom, BottomRight,
    Left, Center, Right,
    TopLeft, Top, TopRight,
}
