/*
 * Assembles the pieces of a course that give way under or before the hero. Each method sizes a
 * node, gives it pictures and solids, and adds the component that does the breaking, handing it
 * the parts and the particles that it needs. Tiles, dynamite and boxes are made of several child
 * nodes, while a brick wall is a single tile map.
 */
namespace Vorpane;

/// <summary>Builds what falls, fades, shatters or gets out of the way.</summary>
static class BreakablePieces
{
    const float Brick = 0.4f, Box = 0.5f;

    public static void Crate(Node node, float width)
    {
        var size = new Vector2(width, 0.4f);
        node.Centred(size).Tread(size);
        var picture = node.Child("Picture").Picture("crate", size, -8).Node;
        node.Add(new DropBox { dropbox = picture, polygon = node.Child("Solid").Solid(Surfaces.Floor, size) });
    }

    public static void Tiles(Node row, int count)
    {
        var size = new Vector2(0.6f, 0.25f);
        for (var i = 0; i < count; i++)
        {
            // Each tile has its own tread, solid and TileCrash, so that one can go without its
            // neighbours.
            var tile = row.Child("Tile", i * size.X, 0).Centred(size);
            tile.Picture("tile", -8);
            tile.Tread(size);
            tile.Add(new TileCrash { solid = tile.Child("Solid").Solid(Surfaces.Floor, size) });
        }
    }

    public static void Dynamite(Node row, int count)
    {
        var size = new Vector2(BombPlatformHold.Spacing, 0.32f);

        // With a body of its own the row hears of whatever touches its pieces.
        row.Centred(size).Add(new Body { Kind = BodyKind.Static });
        var platforms = new BombPlatform[count];
        for (var i = 0; i < count; i++)
        {
            var piece = row.Child("Bundle");
            piece.Solid(Surfaces.Floor, size);
            platforms[i] = piece.Add(new BombPlatform
            {
                view = piece.Picture("dynamite", -8),
                bombExplosion = CourseEffects.Blast,
                bomplatformParticle = CourseEffects.Splinters,
            });
        }
        row.Add(new BombPlatformHold { BOMBPLATFORM = platforms });
        // Comes after the loop because the list of children is copied here; a bundle added later
        // would be left out.
        row.Add(new ActiveAfterDead { gameObjects = [.. row.Children] });
    }

    public static void Glass(Node node, Vector2 size)
    {
        node.Centred(size).Solid(Layers.Default, size);
        node.Picture("glass", size, PieceBuilding.Sunk);
        node.Add(new Glass { glassParticle = CourseEffects.Shards });
    }

    /// <summary>A door that sinks into the ground that it stands on.</summary>
    public static void Door(Node node, float height, Vector2 switchPlace)
    {
        var size = new Vector2(0.4f, height);
        var lever = node.Parent!.Child("Switch", switchPlace).Picture("switch-off", -5);
        var leaf = node.Child("Leaf", 0, height / 2);
        leaf.Solid(Surfaces.Floor, size);
        leaf.Picture("door", size, PieceBuilding.Sunk);
        // The switch is placed beside the door under the same parent, so its place is made
        // relative to the door: with the door at (10, 0) and the switch at (7, 0), the sensor sits
        // at (-3, 0.25).
        node.Sensor(0.3f, switchPlace + new Vector2(0, 0.25f) - node.Position);
        // The leaf reaches from the ground up to its height, so a door 2 high sinks by 2.1 and its
        // top ends 0.1 below the ground.
        node.Add(new DoorWay { targetPos = node.Position - new Vector2(0, height + 0.1f), lever = lever });
    }

    public static void Bricks(Node node, Vector2 cells)
    {
        node.Layer = Surfaces.BoxDestroy;
        // The node is lowered by the full height of the wall, so 3 rows move it down by 1.2.
        node.LocalPosition -= new Vector2(0, cells.Y * Brick);
        var map = node.Add(new TileMap { CellSize = Brick, Order = -9 });
        map.Fill(0, 0, (int)cells.X, (int)cells.Y, Art.Piece("brick"));
        map.MakeSolid().Friction = 0;
        node.Add(new DestructableTile { destructable = map, boxDestroyerExplosion = CourseEffects.Rubble });
    }

    public static void Boxes(Node stack, Vector2 cells)
    {
        for (var i = 0; i < cells.X * cells.Y; i++)
        {
            // Boxes fill a row from the left, then go on one row lower. In a stack 3 wide, number
            // 4 is in column 1 of row 1, at (0.5, -0.5).
            var box = stack.Child("Box", i % cells.X * Box, -MathF.Floor(i / cells.X) * Box).Centred(new(Box));
            box.Picture("box", -9);
            box.Solid(Surfaces.Floor, new(Box));
            box.Add(new BoxDestroy { boxDestroyParticle = CourseEffects.Splinters });
        }
    }
}
