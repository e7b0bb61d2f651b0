namespace Yaskurra;

/// <summary>Builds a map: its ground, the walls that close it in, and all that stands on it.</summary>
static class MapBuilder
{
    /// <summary>How far the ground's picture goes on beyond the walls, for the overview, and how far its collider does.</summary>
    const float DrawnMargin = 160, SolidMargin = 12;

    const float DeepShade = 0.7f;

    /// <summary>The shapes of window that the stones in the rock are laid out for.</summary>
    const float NarrowestScreen = 1.5f, WidestScreen = 2.2f;

    public static void Build(Node node, MapPlan map)
    {
        var ground = Platform(node.Child("Ground"));
        var outline = map.Outline(DrawnMargin);
        ground.Ground(map.Ground, outline, scale: 1.2f).BottomFill = Deep(map.Ground);
        var (middle, reach) = map.Overview(NarrowestScreen);
        Bedrock.Build(node, map, outline, Rect.Around(middle, new Vector2(WidestScreen, 1) * 2 * reach));

        // A column under each stretch of ground: one polygon would be cut into slivers that reach right across the map.
        var bounds = map.Bounds;
        foreach (var (from, to) in map.Surface.Zip(map.Surface.Skip(1)).Where(stretch => stretch.Second.X - stretch.First.X > 0.02f))
            ground.Add(new PolygonCollider { Points = Terrain.Under([from, to], bounds.Bottom - SolidMargin), Friction = map.Friction });

        var outer = bounds.Grown(SolidMargin);
        Wall(ground, new(outer.Min, new(bounds.Left, outer.Top)));
        Wall(ground, new(new(bounds.Right, outer.Bottom), outer.Max));
        Wall(ground, new(new(outer.Left, bounds.Top), outer.Max));

        var end = node.Child("End zone", map.Surface[^1] + new Vector2(-8, 2));
        end.Tag = Tags.CheckEnd;
        end.Add(new BoxCollider { Size = new(16, 4), IsTrigger = true });

        node.Child("Crash wall", (map.Surface[^1] + map.WallTop) / 2 + new Vector2(0.4f, 0)).Add(
            new SpriteView(RunArt.Piece("stripes")) { Size = new(0.8f, map.WallTop.Y - map.Surface[^1].Y), Tiled = true, Order = -9 });
        node.Child("Flag", -3.6f, 0).Show(RunArt.Piece("flag"), order: -11);
        node.Child("Cone", -MapPlan.Runway + 2, 0).Show(RunArt.Piece("cone"), order: -11);
        node.Add(new GunManager());
        foreach (var piece in map.Pieces) MapPieces.Build(node.Child($"{piece.Kind}", piece.At), piece, map);
    }

    /// <summary>
    /// The colour that the ground darkens to far down, so that the rock around a deep map is not one flat colour from the
    /// ledge to the bottom of the overview.
    /// </summary>
    static Color Deep(GroundStyle style) => Color.Lerp(Color.Hex(style.Body), Palette.Ink, DeepShade);

    public static Node Platform(Node node)
    {
        (node.Tag, node.Layer) = (Tags.Platform, RunLayers.Ground);
        return node;
    }

    /// <summary>It has no friction, or a driven wheel would climb it and fall back for ever.</summary>
    static void Wall(Node ground, Rect area) => ground.Add(new BoxCollider { Offset = area.Center, Size = area.Size, Friction = 0 });
}
