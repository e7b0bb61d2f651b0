namespace Yaskurra;

/// <summary>
/// Stones set deep in the ground, or the panels of a built one, out of reach of the body, so that the walls round a deep map
/// are not one flat colour in its overview. Each map has its own scatter, the same on every visit.
/// </summary>
sealed class Bedrock : Drawable
{
    /// <summary>One stone to a square of this side, at most; none nearer the surface than this.</summary>
    const float Spacing = 11, Clearance = 2.5f, Smallest = 1.2f, Largest = 3;

    /// <summary>In degrees either way, so that the glint stays on top.</summary>
    const float MostTurn = 25;

    static readonly string[] Shapes =
    [
        "M22,30 Q34,8 62,12 Q90,18 92,50 Q90,84 56,90 Q20,92 10,62 Q6,42 22,30 Z",
        "M14,46 Q18,14 50,10 Q80,10 90,38 Q98,70 70,86 Q40,98 20,80 Q8,66 14,46 Z",
        "M30,16 Q56,4 78,24 Q96,44 84,70 Q70,94 40,88 Q12,80 10,52 Q10,28 30,16 Z",
    ];

    /// <summary>A panel's size, and the seam between two.</summary>
    const float PanelWidth = 7, PanelHeight = 5, Seam = 1.2f;

    /// <summary>What stones are found in; bricks and planks show their own courses, and the rest is built of panels.</summary>
    static readonly GroundStyle[] Natural =
        [GroundStyle.Grass, GroundStyle.Dirt, GroundStyle.Sand, GroundStyle.Snow, GroundStyle.Ice, GroundStyle.Rock, GroundStyle.Basalt];

    static readonly GroundStyle[] Panelled = [GroundStyle.Metal, GroundStyle.Slate, GroundStyle.Neon];

    readonly List<(Matrix3x2 Place, Sprite Stone)> stones = [];

    /// <summary>Puts the stones in front of the ground drawn before them.</summary>
    public static void Build(Node node, MapPlan map, IReadOnlyList<Vector2> outline, Rect area)
    {
        var bedrock = node.Child("Bedrock").Add(new Bedrock { Order = -10 });
        var contour = outline.Skip(1).SkipLast(1).ToArray();
        if (Natural.Contains(map.Ground)) bedrock.Scatter(map, outline, contour, area);
        else if (Panelled.Contains(map.Ground)) bedrock.Tile(map.Ground, outline, contour, area);
    }

    void Scatter(MapPlan map, IReadOnlyList<Vector2> outline, Vector2[] contour, Rect area)
    {
        Sprite[] sprites = [.. Shapes.SelectMany(shape => new[] { Stone(map.Ground, shape, Palette.Ink, 0.2f), Stone(map.Ground, shape, null, 0) })];
        var dice = new DiceCup(map.Index + 1);
        for (var x = area.Left; x < area.Right; x += Spacing)
            for (var y = area.Bottom; y < area.Top; y += Spacing)
            {
                var at = new Vector2(x, y) + new Vector2(dice.Range(0f, 1f), dice.Range(0f, 1f)) * Spacing;
                var size = float.Lerp(Smallest, Largest, dice.Range(0f, 1f)) * new Vector2(dice.Range(1.2f, 1.8f), dice.Range(0.6f, 0.9f));
                var (turn, sprite) = (dice.Range(-MostTurn, MostTurn), dice.Pick(sprites));
                if (!Inside(outline, at) || Distance(contour, at) < size.X + Clearance) continue;
                var place = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(turn * MathF.PI / 180) * Matrix3x2.CreateTranslation(at);
                stones.Add((place, sprite));
            }
    }

    /// <summary>Rows of panels, each row a half panel along from the last, on a grid that is the world's.</summary>
    void Tile(GroundStyle style, IReadOnlyList<Vector2> outline, Vector2[] contour, Rect area)
    {
        var (panel, half) = (Panel(style), new Vector2(PanelWidth, PanelHeight) / 2);
        var step = new Vector2(PanelWidth, PanelHeight) + new Vector2(Seam);
        for (var row = MathF.Floor(area.Bottom / step.Y); row * step.Y < area.Top; row++)
            for (var x = MathF.Floor(area.Left / step.X) * step.X + (row % 2 == 0 ? 0 : step.X / 2); x < area.Right; x += step.X)
            {
                var at = new Vector2(x, row * step.Y);
                if (!Inside(outline, at) || Distance(contour, at) < half.Length() + Clearance) continue;
                stones.Add((Matrix3x2.CreateScale(half) * Matrix3x2.CreateTranslation(at), panel));
            }
    }

    public override void Draw(DrawList list)
    {
        var matrix = Node.DrawMatrix;
        var seen = list.VisibleArea(matrix).Grown(2 * Largest);
        foreach (var (place, stone) in stones)
            if (seen.Contains(place.Translation)) list.Quad(stone, place * matrix, new(-Vector2.One, Vector2.One), Color.White);
    }

    /// <summary>A stone a shade off the ground round it, darker or lighter, with a glint along its top.</summary>
    static Sprite Stone(GroundStyle style, string shape, Color? shade, float share)
    {
        var (body, top) = (Color.Hex(style.Body), Color.Hex(style.Top));
        var fill = Color.Lerp(body, shade ?? top, shade is null ? 0.12f : share).ToHex();
        var glint = Color.Lerp(body, top, 0.3f).ToHex();
        return Sprite.FromSvg($"ragdoll/stone {style.Body} {style.Top} {fill} {shape[..8]}", $"""
            <svg width="100" height="100">
              <path d="{shape}" fill="{fill}"/>
              <path d="M24,30 Q50,10 78,24" fill="none" stroke="{glint}" stroke-width="6" stroke-linecap="round" opacity="0.35"/>
            </svg>
            """);
    }

    /// <summary>A plate a shade darker than the wall, lit along its top, with a rivet in each corner.</summary>
    static Sprite Panel(GroundStyle style)
    {
        var (body, top) = (Color.Hex(style.Body), Color.Hex(style.Top));
        var (fill, glint) = (Color.Lerp(body, Palette.Ink, 0.18f).ToHex(), Color.Lerp(body, top, 0.3f).ToHex());
        var rivets = string.Concat(new[] { (12, 12), (128, 12), (12, 88), (128, 88) }
            .Select(corner => $"""<circle cx="{corner.Item1}" cy="{corner.Item2}" r="4" fill="{glint}" opacity="0.5"/>"""));
        return Sprite.FromSvg($"ragdoll/panel {style.Body} {style.Top}", $"""
            <svg width="140" height="100">
              <rect x="0" y="0" width="140" height="100" rx="10" fill="{fill}"/>
              <path d="M10,4 L130,4" stroke="{glint}" stroke-width="5" stroke-linecap="round" opacity="0.4"/>
              {rivets}
            </svg>
            """);
    }

    static bool Inside(IReadOnlyList<Vector2> polygon, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = polygon.Count - 1; i < polygon.Count; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    static float Distance(IReadOnlyList<Vector2> line, Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < line.Count; i++)
        {
            var (a, b) = (line[i - 1], line[i]);
            var along = b - a;
            var share = along == Vector2.Zero ? 0 : Maths.Clamp01(Vector2.Dot(point - a, along) / along.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.Distance(point, a + along * share));
        }
        return nearest;
    }
}
