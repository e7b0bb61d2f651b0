namespace Pellivane.Services;

/// <summary>The edge of the screen that the banner lies along.</summary>
public enum BannerPosition
{
    TOP = 1,
    BOTTOM = 2,
}
