using System.Text.RegularExpressions;

namespace Pellivane.Kit;

/// <summary>One strip of a scenery, which repeats sideways for ever.</summary>
/// <param name="Art">
/// One of <see cref="LayerArt"/>, or the path of a game's own SVG, drawn for a screen 720 high. Its left and right edges must
/// match and its bottom row be solid. Four greys in it are repainted: #888888 in the layer's colour, #666666 in its shade,
/// #aaaaaa in its light and #eeeeee in the accent. Other colours stay.
/// </param>
/// <param name="Rgb">The layer's colour, as <c>0xRRGGBB</c>.</param>
public sealed partial record SceneryLayer(string Art, int Rgb)
{
    /// <summary>The colour of snow caps, lit windows, lava and foam.</summary>
    public int Accent { get; init; } = 0xffffff;

    /// <summary>
    /// How much of the camera's travel it follows: 0 is the sky, 1 the ground. Unset, it comes from its place in the list.
    /// </summary>
    public float? Parallax { get; init; }

    /// <summary>Raises it above its usual place, in pixels of a screen 720 high.</summary>
    public float Lift { get; init; }

    public float Scale { get; init; } = 1;

    /// <summary>How far its foot fades into the colour of the horizon.</summary>
    public float Mist { get; init; } = 0.25f;

    /// <summary>Pixels a second that it slides by itself, like a sea.</summary>
    public float Drift { get; init; }

    /// <summary>Whether it hangs upside down from the top of the screen, like the roof of a cave.</summary>
    public bool Hanging { get; init; }

    /// <summary>The colour of its bottom row, which goes on below it.</summary>
    internal Color Foot(Color haze) => Color.Lerp(Color.Hex(Rgb), haze, Mist);

    internal Sprite Paint(Color haze) =>
        Sprite.FromSvg($"{Art}~{Rgb:x6}-{Accent:x6}-{Mist}{haze.ToHex()}", () => Compose(Sprite.Load(Art), haze));

    // The mist is a second copy of the art, all in the foot's colour, that shows more and more towards the bottom.
    string Compose(Sprite art, Color haze)
    {
        var body = Color.Hex(Rgb);
        var painted = art.Svg
            .Replace("#888888", body.ToHex())
            .Replace("#666666", Color.Lerp(body, Palette.Ink, 0.14f).ToHex())
            .Replace("#aaaaaa", Color.Lerp(body, haze, 0.28f).ToHex())
            .Replace("#eeeeee", Color.Hex(Accent).ToHex());
        var mist = Names().Replace(Paints().Replace(art.Svg, Foot(haze).ToHex()), "$0mist-");
        var size = $"width='{art.Size.X}' height='{art.Size.Y}'";
        return $"""
            <svg xmlns='http://www.w3.org/2000/svg' {size} viewBox='0 0 {art.Size.X} {art.Size.Y}'>
              <linearGradient id='rising' x2='0' y2='1'>
                <stop offset='.45' stop-color='#fff' stop-opacity='0'/><stop offset='.98' stop-color='#fff'/>
              </linearGradient>
              <mask id='low'><rect {size} fill='url(#rising)'/></mask>
              {painted}
              <g mask='url(#low)'>{mist}</g>
            </svg>
            """;
    }

    [GeneratedRegex("""(?<=(fill|stroke|stop-color)=["'])#[0-9a-fA-F]+""")]
    private static partial Regex Paints();

    [GeneratedRegex("""\bid=["']|href=["']#|url\(#""")]
    private static partial Regex Names();
}
