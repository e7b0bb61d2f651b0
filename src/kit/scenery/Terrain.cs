namespace Pellivane.Kit;

/// <summary>
/// Builders for the ground and for the scenery behind it. Ground is only a picture: give its points to a collider.
/// </summary>
public static class Terrain
{
    const float InkWidth = 0.07f;
    const float SlabRadius = 0.1f;

    /// <summary>Ground is drawn behind whatever stands on it.</summary>
    const int GroundOrder = -10;

    /// <param name="groundY">The height in the world of the ground that the layers seem to stand on.</param>
    public static Scenery Scenery(this Node parent, SceneryStyle style, float groundY = 0) =>
        parent.Child("Scenery").Add(new Scenery { Style = style, GroundY = groundY });

    /// <summary>Shows a polygon on this object as ground, with an ink outline, a lit top edge and a texture.</summary>
    /// <param name="scale">Enlarges the outline and the art, for a camera that stands far back.</param>
    public static ShapeView Ground(this Node node, GroundStyle style, IReadOnlyList<Vector2> outline, float scale = 1) =>
        node.Add(new ShapeView
        {
            Points = outline,
            Outline = InkWidth * scale,
            OutlineColor = Palette.Ink,
            ArtScale = scale,
            Order = GroundOrder,
        }).Restyle(style);

    /// <summary>Shows a block with slightly rounded corners, centred on this object.</summary>
    public static ShapeView Slab(this Node node, GroundStyle style, float width, float height, float scale = 1) =>
        node.Ground(style, ShapeView.Box(Rect.Around(Vector2.Zero, new(width, height)), SlabRadius * scale), scale);

    public static ShapeView Restyle(this ShapeView ground, GroundStyle style)
    {
        (ground.Fill, ground.Pattern) = (Color.Hex(style.Body), Sprite.Load(style.Texture));
        (ground.CrustColor, ground.Crust) = (Color.Hex(style.Top), Sprite.Load(style.Crust));
        return ground;
    }

    /// <summary>The polygon between a surface, given from left to right, and a level bottom.</summary>
    public static Vector2[] Under(IReadOnlyList<Vector2> surface, float bottom) =>
        [new(surface[0].X, bottom), new(surface[^1].X, bottom), .. surface.Reverse()];

    /// <summary>
    /// A rolling surface through points given from left to right, with a corner about every <paramref name="step"/> units.
    /// </summary>
    public static Vector2[] Rolling(IReadOnlyList<Vector2> through, float step = 0.4f)
    {
        var height = new Curve([.. through.Select(point => new CurveKey(point.X, point.Y))]);
        var (left, right) = (through[0].X, through[^1].X);
        var pieces = (int)MathF.Ceiling((right - left) / step);
        var places = Enumerable.Range(0, pieces + 1).Select(i => float.Lerp(left, right, (float)i / pieces));
        return [.. places.Select(x => new Vector2(x, height.At(x)))];
    }
}
