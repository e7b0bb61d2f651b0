/*
 * Extension methods that hang the harmless parts of a level, and its lava, from a given node.
 * Walls and floors go through Solid, which gives them the ground's tag and layer; stars, zones,
 * checkpoints and goals go through Sensor, which makes a trigger. Lava sets up its own tag, layer
 * and collider, and a sign has no collider. Pictures are mostly children of the physical node,
 * placed from its origin, and their order numbers decide what covers what.
 */
namespace Lumiqo;

/// <summary>Builds the parts of a level that do no harm.</summary>
static class Structures
{
    /// <summary>
    /// GoalHeight is that of the trigger, which is centred on the goal and so reaches 20 above and
    /// below it, beyond the drawn line.
    /// </summary>
    const float DeckThickness = 1.3f, PropSpacing = 11, GoalHeight = 40, MagmaDepth = 8, MagmaScale = 2;

    /// <summary>A solid box of the landscape's ground.</summary>
    public static void Wall(this Node level, Landscape land, Rect box) =>
        Solid(level, "Wall", box).Slab(land.Ground, box.Width, box.Height);

    /// <summary>A deck on a truss, which is as solid as the deck, all the way down into the lava.</summary>
    public static void Floor(this Node level, Landscape land, float left, float right, float top)
    {
        // The box ends 1 below the lava's surface, so that its foot is never seen. With the top at
        // 0 it runs from -5.2 to 0.
        var box = new Rect(new Vector2(left, Landscape.LavaLevel - 1), new Vector2(right, top));
        var floor = Solid(level, "Floor", box);
        // Offsets count from the middle of the box. For a height of 5.2 this is (5.2 - 1.3) / 2 =
        // 1.95, which brings the deck's top level with the box's.
        floor.Child("Deck", 0, (box.Height - DeckThickness) / 2).Slab(land.Ground, box.Width, DeckThickness);

        var tint = Color.Hex(land.Ground.Body).Darker(0.1f);
        // Made 0.2 smaller and set 0.1 lower, the truss stays behind the deck at the top and still
        // meets the foot of the box.
        var truss = floor.Child("Truss", 0, -0.1f).Show(Art.Piece("truss"), order: -13);
        (truss.Size, truss.Tiled, truss.Tint) = (box.Size - new Vector2(0.2f), true, tint);
        // A post 0.44 wide with its middle 0.25 from the edge stays 0.03 inside the collider.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            floor.Child("Post", side * (box.Width / 2 - 0.25f), -0.1f).Slab(land.Ground, 0.44f, box.Height - 0.2f).Order = -12;

        // Props stand on a grid of the level, not of the floor: multiples of 11, plus 3, at least
        // 1 from the right end. A floor from -18 to 30 gets them at -8, 3, 14 and 25. The quotient
        // x / 11 wraps at 2, so the two pictures alternate, and the 3 keeps it well away from
        // whole numbers where rounding could pick the wrong one.
        for (var x = MathF.Ceiling((left + 1) / PropSpacing) * PropSpacing + 3; x < right - 1; x += PropSpacing)
            level.Child("Prop", x, top).Show(Art.Prop(land.Props[(int)Maths.Repeat(x / PropSpacing, 2)]), order: -15);
    }

    /// <summary>The glowing sea that catches whoever falls.</summary>
    public static void Lava(this Node level, float left, float right)
    {
        const float Depth = 14;
        // The node lies on the surface, so the collider is shifted down by half its depth to have
        // its top there.
        var (lava, size) = (level.Child("Lava", (left + right) / 2, Landscape.LavaLevel), new Vector2(right - left, Depth));
        (lava.Tag, lava.Layer) = (Tags.DeadZone, GameLayers.Obstacle);
        lava.Add(new BoxCollider { Size = size, Offset = new(0, -Depth / 2) });
        lava.Add(new ShapeView
        {
            Points = ShapeView.Box(new(-size.X / 2, -Depth, size.X, Depth - 0.7f)), SortLayer = SortLayer.Foreground,
            Fill = Color.Hex(0xb8284c), BottomFill = Palette.Night,
        });
        // The waves reach from 0.35 above the surface to 0.85 below it, which covers the edge of
        // the fill at -0.7.
        var waves = lava.Child("Waves", 0, -0.25f).Show(Art.Piece("lava"), 1, SortLayer.Foreground);
        (waves.Size, waves.Tiled) = (new(size.X, 1.2f), true);
        // The loop starts over after a shift of 3, so it looks seamless only if that is a whole
        // number of the picture's tiles.
        waves.Node.MoveBy(new(-3, 0), 3).Eased(Ease.Linear).Looped();

        // Slow currents and embers below the surface, which an upright screen shows a good deal of.
        var magma = lava.Child("Magma", 0, -0.85f - MagmaDepth / 2).Show(Art.Piece("magma"), 0, SortLayer.Foreground);
        (magma.Size, magma.Tiled, magma.Node.Scale) = (new Vector2(size.X, MagmaDepth) / MagmaScale, true, new(MagmaScale));
        // The size was divided by MagmaScale and the node enlarged by it, so the distance is
        // multiplied too, to pass 3 units of the picture. It drifts against the waves.
        magma.Node.MoveBy(new(3 * MagmaScale, 0), 16).Eased(Ease.Linear).Looped();
    }

    public static Node Star(this Node parent, Vector2 at)
    {
        // The glow and the picture are children, so their turning and swelling leave the trigger
        // as it is. The node is returned so that the caller can make it bob.
        var star = Sensor(parent, "Star", at, new CircleCollider { Radius = 0.55f }, Tags.Star);
        star.Child("Glow").Show(Art.Piece("glow"), 1).Node.TurnBy(360, 7).Eased(Ease.Linear).Looped();
        star.Child("Picture").Show(Icons.Star, 2).Node.ScaleTo(1.15f, 0.5f).Eased(Ease.InOutSine).Yoyo();
        return star;
    }

    /// <summary>An updraught that fires the jet pack by itself.</summary>
    public static void Zone(this Node level, Rect box)
    {
        var zone = Sensor(level, "Zone", box.Center, new BoxCollider { Size = box.Size }, Tags.JetPackZone);
        zone.Add(new ShapeView
        {
            Points = ShapeView.Box(Rect.Around(default, box.Size), 0.2f), Order = -9,
            Fill = Palette.Cyan.WithAlpha(0.16f), BottomFill = Palette.Cyan.WithAlpha(0.55f),
            Outline = 0.05f, OutlineColor = Color.White.WithAlpha(0.6f),
        });
        var fan = zone.Child("Fan", 0, -box.Height / 2).Show(Art.Piece("fan"), -8);
        fan.Size = new(box.Width, 0.44f);
        // The rate grows with the area, so large and small zones look equally dense: 4 by 5 gives
        // 14. A chevron climbs 3 * 0.45 = 1.35 in its life, which is why the area is shortened and
        // set lower.
        zone.Child("Draught", 0, -0.5f).Add(new Particles
        {
            Sprite = Art.Piece("chevron"), Rate = box.Width * box.Height * 0.7f, Area = box.Size - new Vector2(0.6f, 1.4f),
            Direction = 90, Speed = 3, Lifetime = 0.45f, Size = 0.6f, SizeOverLife = ParticleArt.Pop, Order = -8,
        });
    }

    /// <param name="at">The place on the floor. The node stands where the hero's middle would.</param>
    public static void Checkpoint(this Node level, Vector2 at)
    {
        // The node is raised by Standing, and the pad is lowered by the same amount to lie on the
        // floor again.
        var node = Sensor(level, "Checkpoint", at + HeroRig.Standing, new BoxCollider { Size = new(0.6f, 1) });
        node.Child("Pad", -HeroRig.Standing).Show(Art.Piece("beacon"), -1);
        node.Add(new CheckPoint
        {
            target = node.Child("Laser", 0, -0.35f),
            lineRenderer = node.Add(new LineView { InWorld = true, Width = 0.14f, Color = Palette.Mint.Lighter(0.3f), Order = -2 }),
            floatingText = Bursts.Text("", Palette.Mint),
            circleCP = Bursts.Ring(Palette.Mint, 2.5f),
            fireWork = node.Effect(Emitters.Firework(Palette.Mint), new(1.5f, 2.5f)),
        });
    }

    /// <summary>A chequered line from the floor to the roof.</summary>
    public static void Finish(this Node level, Vector2 at, float roof)
    {
        var goal = Sensor(level, "Goal", at, new BoxCollider { Size = new(0.8f, GoalHeight) }, Tags.Finish);
        // Centred halfway to the roof: from a floor at 0 to a roof at 7, it is 7 long with its
        // middle at 3.5.
        var line = goal.Child("Line", 0, (roof - at.Y) / 2).Show(Art.Piece("chequers"), -11);
        (line.Size, line.Tiled) = (new(1, roof - at.Y), true);
        goal.Add(new Goal { circleGoal = Bursts.Ring(Palette.Gold, 3), animator = goal.Flag(new(1.2f, 0)) });
    }

    /// <summary>
    /// Returns the Animator, through which the goal plays the flag and the intro reaches its node.
    /// </summary>
    public static Animator Flag(this Node parent, Vector2 at)
    {
        var flag = parent.Child("Flag", at);
        flag.Show(Art.Piece("pole"), -1);
        flag.Child("cloth", 0, 2.75f).Show(Art.Piece("cloth"), -2);
        return flag.Add(new Animator("jetpack/pieces/flag"));
    }

    /// <summary>A notice that hangs in the air.</summary>
    public static void Sign(this Node level, Vector2 at, string words)
    {
        var sign = level.Child("Sign", at);
        // The text comes first because the panel behind it is sized from its measured block.
        var text = sign.Add(new TextView(words) { Size = 0.46f, Order = -16 });
        sign.Add(new ShapeView
        {
            Points = ShapeView.Box(Rect.Around(default, text.Block.Measure() + new Vector2(0.8f, 0.5f)), 0.3f),
            Fill = Palette.Night.WithAlpha(0.5f), Order = -17,
        });
    }

    /// <summary>A trigger.</summary>
    public static Node Sensor(this Node parent, string name, Vector2 at, Collider shape, string tag = "")
    {
        // The shape is made a trigger before it is added, so it never joins the node as a solid
        // one.
        var node = parent.Child(name, at);
        (node.Tag, node.Layer, shape.IsTrigger) = (tag, GameLayers.Sensor, true);
        node.Add(shape);
        return node;
    }

    /// <summary>
    /// The node's origin is the middle of the box, which is why children are placed by half widths
    /// and heights.
    /// </summary>
    static Node Solid(Node level, string name, Rect box)
    {
        var node = level.Child(name, box.Center);
        (node.Tag, node.Layer) = (Tags.Ground, GameLayers.Ground);
        node.Add(new BoxCollider { Size = box.Size });
        return node;
    }
}
