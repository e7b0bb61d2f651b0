/*
 * Writes a map plan out as the text of an SVG, which MapPlan.Picture turns into a sprite. The
 * constructor works out how many pixels a world unit takes, and Place uses that to turn world
 * points into picture points for the ground and the pieces. The elements are painted in the order
 * they are written: sky, hills, ground, pieces, and last the figure at the start. Numbers go
 * through Invariant, since a decimal comma would break the coordinates.
 */
using static System.FormattableString;

namespace Yaskurra;

/// <summary>Draws a whole map small, for the map list, with its hazards larger than life.</summary>
sealed class MapPicture
{
    const float Width = 320, Height = 200;

    readonly MapPlan map;
    readonly Rect frame;
    readonly Vector2 scale;

    MapPicture(MapPlan map)
    {
        (this.map, frame) = (map, map.Frame);
        // The frame gets 306 by 156 pixels, and the rest is margin.
        scale = new Vector2(Width - 14, Height - 44) / frame.Size;
        // Flat maps are stretched upward, but at most twice. A frame of 102 by 20 gives 3 across
        // and 7.8 up, which is cut to 6.
        scale.Y = MathF.Min(scale.Y, scale.X * 2);
    }

    public static string Draw(MapPlan map) => new MapPicture(map).Draw();

    static string Hex(int rgb) => Color.Hex(rgb).ToHex();

    string Draw()
    {
        var (sky, ink) = (map.Scenery, Palette.Ink.ToHex());
        // The margin of 200 world units pushes the polygon's outer edges, and the lines drawn
        // along them, out of the picture.
        var ground = Points(map.Outline(200));
        return Invariant($"""
            <svg viewBox='0 0 {Width} {Height}' stroke-linejoin='round'>
              <linearGradient id='sky' x2='0' y2='1'><stop stop-color='{Hex(sky.Zenith)}'/><stop offset='1' stop-color='{Hex(sky.Horizon)}'/></linearGradient>
              <rect width='{Width}' height='{Height}' fill='url(#sky)'/>
              <circle cx='250' cy='48' r='24' fill='#fff' opacity='.45'/>
              <path d='M0 130l60-40 50 34 60-48 70 56 44-30 36 22v76H0z' fill='{Hex(sky.Layers[0].Rgb)}'/>
              <path d='M0 160q60-34 130-8t190-10v58H0z' fill='{Hex(sky.Layers[^1].Rgb)}' opacity='.8'/>
              <polygon points='{ground}' fill='{Hex(map.Ground.Body)}'/>
              <polygon points='{ground}' fill='none' stroke='{Hex(map.Ground.Top)}' stroke-width='3' transform='translate(0 2)'/>
              <polygon points='{ground}' fill='none' stroke='{ink}' stroke-width='2'/>
              {string.Concat(map.Pieces.Select(Draw))}
              {RunArt.Icon("flip").Inset(Place(new(2, 0)) + new Vector2(8, -18), 34)}
            </svg>
            """);
    }

    string Draw(MapPiece piece)
    {
        var (at, unit) = (Place(piece.At), scale.X);
        // Small things get a least size in pixels: a peg of radius 0.3 at 3 pixels a unit would be
        // 1.1, and is drawn at 3.5. Dominoes are raised by half their height, as their point is
        // the foot, and a pendulum hangs down from its point. Coins, gifts and signs are left out.
        return piece.Kind switch
        {
            PieceKind.Block or PieceKind.Seesaw => Bar(piece, piece.Angle),
            PieceKind.Domino => Bar(piece with { At = piece.At + new Vector2(0, piece.Size.Y / 2) }, 0),
            PieceKind.Mill => Bar(piece, 30) + Bar(piece, 120),
            PieceKind.Pendulum => Bar(piece with { At = piece.At - new Vector2(0, piece.Size.X / 2), Size = new(0.1f, piece.Size.X) }, 0)
                + RunArt.Piece("wrecker").Inset(Place(piece.At - new Vector2(0, piece.Size.X)), 7),
            PieceKind.Peg or PieceKind.Bumper or PieceKind.Ball or PieceKind.Saw =>
                Art(piece).Inset(at, MathF.Max(unit * piece.Size.X * 1.25f, 3.5f)),
            PieceKind.Tnt or PieceKind.Crate => Art(piece).Inset(at - new Vector2(0, 4), MathF.Max(unit, piece.Kind == PieceKind.Tnt ? 11 : 7)),
            PieceKind.Rockets => RunArt.Piece("rocket").Inset(at, 18, 20),
            PieceKind.Bombs => RunArt.Piece("bomb").Inset(at, 20),
            PieceKind.Arrows => Scatter("arrow", 16, 8),
            PieceKind.Meteors => Scatter("meteor", 13, 0),
            _ => "",
        };
    }

    /// <summary>
    /// The art is found by the kind's name in lower case, so a kind sent here needs a piece of art
    /// so named.
    /// </summary>
    static Sprite Art(MapPiece piece) => RunArt.Piece($"{piece.Kind}".ToLowerInvariant());

    /// <summary>
    /// The four spots are picture pixels and ignore where the piece stands on the map.
    /// </summary>
    static string Scatter(string art, float size, float degrees) => string.Concat(
        new Vector2[] { new(150, 40), new(215, 76), new(290, 44), new(270, 110) }.Select(at => RunArt.Piece(art).Inset(at, size, degrees)));

    /// <summary>
    /// Corners are turned in world units, before Place stretches them, so a sloping block keeps
    /// lying along ground of the same slope.
    /// </summary>
    string Bar(MapPiece piece, float degrees)
    {
        var corners = ShapeView.Box(Rect.Around(default, piece.Size)).Select(corner => piece.At + corner.Rotated(degrees));
        return $"<polygon points='{Points(corners)}' fill='{Hex(map.Trim.Top)}' stroke='{Palette.Ink.ToHex()}' stroke-width='1.5'/>";
    }

    string Points(IEnumerable<Vector2> points) => string.Join(' ', points.Select(Place).Select(at => Invariant($"{at.X:0.#},{at.Y:0.#}")));

    /// <summary>
    /// SVG counts downward, so the height is subtracted. The frame's bottom lands on 176, and its
    /// top on 20 unless the stretch was cut.
    /// </summary>
    Vector2 Place(Vector2 point) => new((point.X - frame.Left) * scale.X, Height - 24 - (point.Y - frame.Bottom) * scale.Y);
}
