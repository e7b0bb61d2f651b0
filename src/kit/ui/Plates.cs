namespace Pellivane.Kit;

/// <summary>The rounded, nine-sliced shapes that panels, buttons and bars are made of.</summary>
public static class Plates
{
    /// <summary>A rounded rectangle with an ink edge of the given width. A radius of half its height makes a pill.</summary>
    public static Sprite Rounded(Color fill, float radius, float edge = 3) => Sprite.FromSvg(
        $"kit/plate {fill.ToHex()} {fill.A} {radius} {edge}",
        $"""
        <svg width="{2 * radius + 8}" height="{2 * radius + 8}" data-slice="{radius} {radius} {radius} {radius}">
          <rect x="{edge / 2}" y="{edge / 2}" width="{2 * radius + 8 - edge}" height="{2 * radius + 8 - edge}"
                rx="{radius - edge / 2}" fill="{fill.ToHex()}" fill-opacity="{fill.A}"
                stroke="{Palette.Ink.ToHex()}" stroke-width="{edge}"/>
        </svg>
        """);

    /// <summary>A rounded rectangle without an edge.</summary>
    public static Sprite Flat(Color fill, float radius) => Rounded(fill, radius, edge: 0);
}
