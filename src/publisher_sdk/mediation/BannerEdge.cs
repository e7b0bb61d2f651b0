namespace Quiven;

/// <summary>The edge of the screen along which a banner lies.</summary>
public enum BannerEdge { Top, Bottom }
