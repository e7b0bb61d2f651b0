namespace Brastel;

/// <summary>What levels are built from.</summary>
static class LevelPieces
{
    const int PieceOrder = -5;

    /// <summary>The level's name, which shows for a moment as it begins.</summary>
    public static void Title(Node level, string text)
    {
        var title = level.Child("Title", 0, 3.3f);
        title.Add(new TextView(text) { Size = 0.6f, Outline = 0.07f, SortLayer = SortLayer.Effects });
        title.FadeTo(0, 0.5f).Delayed(2);
    }

    public static Node Island(Node level, int kind, Vector2 top, float width, GroundStyle style)
    {
        var (name, tag) = kind switch
        {
            1 => (NodeNames.Island1, KeyTag.GroundTank1),
            2 => (NodeNames.Island2, KeyTag.GroundTank2),
            _ => ("Island", KeyTag.GroundTank),
        };
        Vector2[] shape = [new(-0.5f, 0), new(0.5f, 0), new(0.46f, -0.17f), new(0.3f, -0.25f), new(0.2f, -0.38f), new(0.02f, -0.5f), new(-0.14f, -0.34f), new(-0.32f, -0.28f), new(-0.47f, -0.15f)];
        var outline = Array.ConvertAll(shape, corner => corner * width);
        var island = Piece(level, name, tag, top);
        island.Ground(style, outline);
        island.Add(new PolygonCollider { Points = outline });
        return island;
    }

    public static Node Wall(Node level, Vector2 at, Vector2 size, GroundStyle style)
    {
        var wall = Piece(level, "Wall", KeyTag.Wall, at);
        wall.Slab(style, size.X, size.Y).Order--;
        wall.Add(new BoxCollider { Size = size });
        return wall;
    }

    public static Node Plate(Node level, int kind, Vector2 at, Vector2 size)
    {
        var plate = Piece(level, "Plate", kind == 3 ? KeyTag.GroundTank3 : KeyTag.GroundTank4, at);
        Steel(plate, size, default);
        return plate;
    }

    public static Node Lift(Node level, string name, Vector2 top)
    {
        var lift = Piece(level, name, KeyTag.GroundTank3, top);
        Steel(lift, new(2.4f, 0.44f), new(0, -0.22f));
        foreach (var x in new[] { -0.75f, 0.75f })
        {
            var thruster = lift.Child("Thruster", x, -0.4f);
            thruster.Show("tank/pieces#thruster", PieceOrder - 1);
            thruster.ScaleTo(new Vector2(1, 0.88f), 0.09f).Yoyo();
        }
        return lift;
    }

    public static void Spinner(Node level, Vector2 at, float length, float speed, int blades)
    {
        var mast = level.Child("Mast", at).Show("tank/pieces#mast", order: 1, SortLayer.Scenery);
        (mast.Size, mast.Tiled) = (new(0.6f, 6), true);

        var rotor = Piece(level, "Spinner", KeyTag.Wall, at);
        rotor.Add(new Body { Kind = BodyKind.Kinematic });
        rotor.Add(new Rotation { speed = speed });
        rotor.Show("tank/pieces#hub", PieceOrder + 1);
        for (var i = 0; i < blades; i++)
        {
            var blade = Piece(rotor, "Blade", KeyTag.Wall, default).Scaled(length / 2);
            blade.LocalRotation = 360f * i / blades;
            blade.Show("tank/pieces#blade", PieceOrder);
            blade.Add(new BoxCollider { Size = new(2, 0.3f), Offset = new(1, 0) });
        }
    }

    public static void KillZone(Node scene, Vector2 at, Vector2 size) => Piece(scene, "Kill zone", KeyTag.DestroyObj, at).Add(new BoxCollider { Size = size });

    static Node Piece(Node parent, string name, string tag, Vector2 at)
    {
        var piece = parent.Child(name, at);
        piece.Tag = tag;
        return piece;
    }

    static void Steel(Node piece, Vector2 size, Vector2 middle)
    {
        piece.Add(new BoxCollider { Size = size, Offset = middle });
        piece.Child("Steel", middle).Show("tank/pieces#plate", PieceOrder).Size = size;
        var glow = piece.Child("Glow", middle);
        glow.Show("tank/pieces#plate-glow", PieceOrder).Size = size;
        glow.Active = false;
        piece.Add(new FlashingGround { glow = glow });
    }
}
