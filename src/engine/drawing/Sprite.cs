using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Pellivane.Engine;

/// <summary>
/// A piece of vector art. Its <c>svg</c> element gives its size by <c>viewBox</c> or by <c>width</c> and <c>height</c>, and may say:
/// <c>data-pivot="x y"</c>, the point that it hangs and turns by, in its own coordinates (the centre by default);
/// <c>data-slice="left top right bottom"</c>, the borders that do not stretch; <c>data-ppu</c>, its pixels to a world unit (100).
/// </summary>
public sealed class Sprite : Picture
{
    [Kept] static readonly ConcurrentDictionary<string, Sprite> Loaded = [];

    internal Sprite(string name, XElement svg)
    {
        var box = SvgSheet.Numbers(name, svg, "viewBox", 4)
            ?? [0, 0, SvgSheet.Number(name, svg, "width"), SvgSheet.Number(name, svg, "height")];
        Name = name;
        Size = new(box[2], box[3]);
        PixelsPerUnit = SvgSheet.Numbers(name, svg, "data-ppu", 1)?[0] ?? 100;
        Pivot = SvgSheet.Numbers(name, svg, "data-pivot", 2) is [var x, var y]
            ? new((x - box[0]) / box[2], 1 - (y - box[1]) / box[3])
            : new(0.5f);
        if (SvgSheet.Numbers(name, svg, "data-slice", 4) is [var left, var top, var right, var bottom]) Slice = (left, top, right, bottom);
        Svg = SvgSheet.Standalone(svg, box);
    }

    /// <summary>Its path, which begins with the project that owns it.</summary>
    public string Name { get; }

    /// <summary>A whole SVG document of exactly <see cref="Size"/>.</summary>
    public string Svg { get; }

    public override Vector2 Size { get; }

    public float PixelsPerUnit { get; }

    /// <summary>In shares of its size, from the lower left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The nine-slice borders in its own pixels; all 0 when it has none.</summary>
    public (float Left, float Top, float Right, float Bottom) Slice { get; }

    /// <summary>What it covers in world units, round its pivot.</summary>
    public Rect Bounds => new(-Pivot * Size / PixelsPerUnit, (Vector2.One - Pivot) * Size / PixelsPerUnit);

    /// <summary>
    /// "tank/hull" is the file tank/art/hull.svg. "tank/shells#heavy" is the nested <c>&lt;svg id="heavy"&gt;</c> of the sheet
    /// tank/art/shells.svg, whose sprites share its <c>defs</c> and <c>style</c>, its <c>data-ppu</c> and the paint attributes of its root.
    /// </summary>
    public static Sprite Load(string path) => Loaded.GetOrAdd(path, SvgSheet.Load);

    /// <summary>Art that is written in code, once for each name. The name begins with the project, as a path does.</summary>
    public static Sprite FromSvg(string name, Func<string> svg) =>
        Loaded.GetOrAdd(name, static (name, svg) => new(name, SvgSheet.Parse(name, svg())), svg);

    /// <inheritdoc cref="FromSvg(string, Func{string})"/>
    public static Sprite FromSvg(string name, string svg) => FromSvg(name, () => svg);

    public override string ToString() => Name;
}
