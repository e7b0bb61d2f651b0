/*
 * Builds a game's poster from an SVG that is read twice over: as XML for each layer's id, box and
 * motion, and as sprites for the pictures. Build stacks an image per layer in file order and hands
 * each a PosterMotion, which then moves it on its own.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Pellivane.Kit;

/// <summary>
/// A game's moving picture. Each nested <c>svg</c> of kit/art/posters/FOLDER.svg is a layer, placed by its view box, whose
/// <c>data-</c> attributes are the values of its <see cref="PosterMotion"/>.
/// </summary>
public static class Poster
{
    public const float Width = 380, Height = 200;

    [Kept] static readonly Dictionary<string, XElement[]> Layers = [];

    public static Widget Build(Widget parent, GameInfo game)
    {
        var poster = parent.Add("Poster", new Widget()).Sized(Width, Height);
        foreach (var layer in LayersOf(game.Folder))
        {
            // Each direct child of the SVG's root must have both an id and a view box.
            var (id, box) = (layer.Attribute("id")!.Value, Numbers(layer, "viewBox")!);
            var image = poster.Add(id, new Image(Sprite.Load($"kit/posters/{game.Folder}#{id}")));
            // A view box of "30 20 100 80" gives a 100 by 80 image at (30, -20), as SVG counts y
            // downwards. It is placed before the motion is added, because PosterMotion swings
            // about the position it finds at its start.
            image.Sized(box[2], box[3]).At(Anchor.TopLeft, box[0], -box[1]).Node.Add(MotionOf(layer));
        }
        return poster;
    }

    /// <summary>
    /// A folder's file is parsed on the first request only; later posters reuse the elements.
    /// </summary>
    static XElement[] LayersOf(string folder) => Layers.GetValueOrDefault(folder)
        ?? (Layers[folder] = [.. XElement.Parse(Content.Read($"kit/art/posters/{folder}.svg")).Elements()]);

    /// <summary>
    /// A missing attribute means no motion of that kind, but Period falls back to 1 because
    /// PosterMotion divides by it. Sway needs exactly two numbers, and "6 4" becomes (6, -4).
    /// </summary>
    static PosterMotion MotionOf(XElement layer) => new()
    {
        Sway = Numbers(layer, "data-sway") is [var x, var y] ? new(x, -y) : default,
        Rock = (float?)layer.Attribute("data-rock") ?? 0,
        Spin = (float?)layer.Attribute("data-spin") ?? 0,
        Swell = (float?)layer.Attribute("data-swell") ?? 0,
        Fade = (float?)layer.Attribute("data-fade") ?? 0,
        Period = (float?)layer.Attribute("data-period") ?? 1,
        Phase = (float?)layer.Attribute("data-phase") ?? 0,
    };

    /// <summary>
    /// Returns null without the attribute. Numbers must be parted by single spaces, since an empty
    /// word fails to parse.
    /// </summary>
    static float[]? Numbers(XElement layer, string attribute) =>
        layer.Attribute(attribute)?.Value.Split(' ').Select(word => float.Parse(word, CultureInfo.InvariantCulture)).ToArray();
}
