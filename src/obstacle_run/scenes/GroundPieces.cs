/*
 * Turns a course's stretches into visible ground and colliders. Land draws the whole surface as
 * one outline, then gives each stretch its own collider and fills it by kind: props on floors,
 * water in pools, lava or spikes in pits. Block and Roof are called separately for ground in the
 * air. Stretch nodes sit at the level's origin, so stretch coordinates serve directly as local
 * ones.
 */
namespace Vorpane;

/// <summary>Builds the ground of a course, with its pits, pools, roofs and props.</summary>
static class GroundPieces
{
    /// <summary>How far a pool's surface lies under its rim.</summary>
    public const float WaterLevel = -0.3f;

    const float ArtScale = 0.5f, Overhang = 6;

    public static void Land(Node level, Course course, DiceCup dice)
    {
        var (landscape, bounds) = (course.Row.Landscape, course.Row.Bounds.Grown(Overhang));
        // Neighbours at the same height share a point, which Distinct drops. Where heights differ
        // both points stay and form a vertical side, as at the rim of a pit.
        var surface = course.Stretches.SelectMany(stretch => new[] { stretch.From, stretch.To }).Distinct().ToList();
        // The outer points are pulled out by the overhang, so the drawn ground runs on past the
        // ends of the course.
        surface[0] = surface[0] with { X = bounds.Left };
        surface[^1] = surface[^1] with { X = bounds.Right };
        level.Child("Ground").Ground(landscape.Ground, Terrain.Under(surface, bounds.Bottom), ArtScale);

        foreach (var (index, stretch) in course.Stretches.Index())
        {
            Solidify(level.Child(stretch.Kind.ToString()), stretch, bounds.Bottom);
            // The far rim is read from the next stretch, which may be stepped up or down. A pit or
            // pool therefore cannot be the last stretch, or the index throws.
            if (stretch.Kind == StretchKind.Floor) Strew(level, stretch, course, dice);
            else if (stretch.Kind != StretchKind.Slope) Hollow(level, stretch, course.Stretches[index + 1].Origin.Y, landscape);
        }

        // The walls are 1 wide and centred 0.4 outside the bounds, so their inner faces stand 0.1
        // inside: a left bound of -10 puts the face at -9.9.
        foreach (var edge in new[] { course.Row.Bounds.Left - 0.4f, course.Row.Bounds.Right + 0.4f })
            level.Child("Edge", edge, bounds.Center.Y).Solid(Surfaces.Floor, new(1, bounds.Height));
    }

    public static void Block(Node node, Vector2 size, Landscape landscape)
    {
        node.Centred(size).Slab(landscape.Ground, size.X, size.Y, ArtScale);
        node.Solid(Surfaces.Wall, size);
    }

    public static void Roof(Node node, float width, BounderLevel row)
    {
        // The height must be taken before the node moves. Block expects a top left corner, so the
        // node is then lifted by that height: from 1, with a top bound of 4, it is 9 high and
        // spans 1 to 10.
        var size = new Vector2(width, row.Bounds.Top + Overhang - node.Y);
        node.Y += size.Y;
        Block(node, size, row.Landscape);
    }

    static void Solidify(Node node, Stretch stretch, float bottom)
    {
        var under = new Rect(stretch.From with { Y = bottom }, stretch.To with { Y = MathF.Min(stretch.From.Y, stretch.To.Y) });
        if (stretch.Kind != StretchKind.Slope) node.Solid(Surfaces.Wall, under.Size, under.Center);
        else
        {
            node.Layer = Surfaces.Floor;
            node.Add(new PolygonCollider { Points = Terrain.Under([stretch.From, stretch.To], bottom), Friction = 0 });
        }
    }

    static void Hollow(Node level, Stretch stretch, float farRim, Landscape landscape)
    {
        if (stretch.Kind == StretchKind.Pool)
        {
            Pool(level.Child("Water", stretch.Origin + new Vector2(stretch.Length / 2, WaterLevel)), stretch);
            return;
        }

        // The shade stops at the lowest of the near rim, the far rim and 2 units above the bed, so
        // it never shows above the ground beside it.
        var rim = MathF.Min(MathF.Min(stretch.Origin.Y, farRim), stretch.To.Y + 2);
        Wash(level.Child("Shade"), new(stretch.From, stretch.To with { Y = rim }), Palette.Ink.WithAlpha(0),
            Palette.Ink.WithAlpha(0.4f), PieceBuilding.Backdrop);
        var bed = level.Child("Pit bed", stretch.From);
        if (landscape.HasLava) DangerPieces.Lava(bed, stretch.Length);
        else DangerPieces.Spikes(bed, stretch.Length);
    }

    /// <summary>
    /// The node lies at the water's surface, so the depth is measured from there: a rise of -2.5
    /// gives water 2.2 deep. It is painted twice, behind everything and thinly in front, so that a
    /// swimmer looks submerged. The sensor sits 0.1 lower than the water, so touching the surface
    /// is not enough.
    /// </summary>
    static void Pool(Node node, Stretch stretch)
    {
        const float Skin = 0.1f;
        var water = new Rect(-stretch.Length / 2, stretch.Rise - WaterLevel, stretch.Length, WaterLevel - stretch.Rise);
        Wash(node, water, Color.Hex(0x6fdcf5), Color.Hex(0x2f8fe0), PieceBuilding.Backdrop);
        Wash(node, water, Color.Hex(0x4de3ff).WithAlpha(0.2f), Palette.Blue.WithAlpha(0.2f), PieceBuilding.InFront);
        node.Child("Waves").Strip("waves", stretch.Length, PieceBuilding.Sunk).Node.Bobbing(0.04f);
        node.Layer = Surfaces.Water;
        node.Sensor(water.Size, water.Center - new Vector2(0, Skin));
    }

    static void Wash(Node node, Rect area, Color top, Color bottom, int order) =>
        node.Add(new ShapeView { Points = ShapeView.Box(area), Fill = top, BottomFill = bottom, Order = order });

    static void Strew(Node level, Stretch floor, Course course, DiceCup dice)
    {
        // A floor of 1.2 or less gets no props, as 0.6 is kept free at both ends. The dice are
        // shared by the whole level, so an extra draw here changes all the props after it.
        for (var x = dice.Range(0.6f, 2); x < floor.Length - 0.6f; x += dice.Range(1.6f, 3.6f))
        {
            var prop = level.Child("Prop", floor.Origin + new Vector2(x, 0)).Scaled(dice.Range(0.8f, 1.1f));
            prop.Show(Art.Prop(dice.Pick(course.Row.Landscape.Props)), order: 1, SortLayer.Scenery);
        }
    }
}
