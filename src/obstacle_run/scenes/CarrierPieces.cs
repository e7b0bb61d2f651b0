/*
 * Assembles movers, wheels, escalators, belts, springs and fans from solids, pictures and the
 * components that drive them. Wheels and escalators share Plank, which makes a one-way platform
 * with a KolesoParenting on it. Rails and the wheel's stand are fixed to a node that does not move
 * with the ride, so they stay put while the platforms travel.
 */
namespace Vorpane;

/// <summary>Builds what carries, throws or blows the hero along.</summary>
static class CarrierPieces
{
    static readonly Vector2 plank = new(1.1f, 0.16f);

    public static void Mover(Node node, Vector2 size, BlueCub cube)
    {
        node.Centred(size).Solid(Surfaces.MovingPlatform, size);
        node.Picture("mover", size, -8);
        node.Tread(size);
        node.Add(cube);
        node.Parent!.Rail(node.Position, node.Position + cube.travel);
    }

    public static void Wheel(Node node, float radius, int count, float speed)
    {
        node.Rod(Palette.Muted, 0.1f, PieceBuilding.Behind - 2, new(-1.2f, -radius - 4), Vector2.Zero, new(1.2f, -radius - 4));
        var wheel = node.Child("Wheel");
        // Points 9 degrees apart need 41 entries, since the last, at 360, closes the ring on the
        // first.
        var rim = Enumerable.Range(0, 41).Select(i => Maths.Direction(9 * i) * radius);
        wheel.Rod(Palette.Cream, 0.04f, PieceBuilding.Behind, [.. rim]);
        wheel.Picture("hub", PieceBuilding.Sunk);
        var platforms = new Node[count];
        for (var i = 0; i < count; i++)
        {
            // Platforms are spread evenly, so 4 of them sit at 0, 90, 180 and 270 degrees.
            var place = Maths.Direction(360f * i / count) * radius;
            wheel.Rod(Palette.Cream, 0.04f, PieceBuilding.Behind, Vector2.Zero, place);
            platforms[i] = Plank(wheel.Child("Platform", place)).Node;
        }
        wheel.Add(new KolesoPlatform { speedRotate = speed, kolesoPlatform = platforms });
    }

    public static void Escalator(Node node, Vector2 end, float speed)
    {
        var way = end - node.Position;
        // Stretches the track from Start to End over the real distance. Were it to run from 1 to 5
        // with 8 to cover, the scale would be 2 and the node would move back by 2, which puts
        // Start on the lower end of the rail.
        var scale = way.Length() / (Scalevator.End - Scalevator.Start);
        // The rail is drawn first, while the node still stands at the escalator's beginning.
        node.Parent!.Rail(node.Position, end);
        node.Position -= way.Unit() * Scalevator.Start * scale;
        node.Scaled(scale).LocalRotation = way.Angle();
        for (var i = 0; i < Scalevator.Steps; i++)
        {
            var step = node.Child("Step");
            // Undoes the parent's scale, and the next line its slope, so that the planks keep
            // their size and lie level.
            var tread = Plank(step.Child("Tread").Scaled(1 / scale), width: 0.8f);
            tread.Node.LocalRotation = -way.Angle();
            // Speed becomes track units for each normal step: 2 at a scale of 2 gives 2 * 0.02 / 2
            // = 0.02.
            step.Add(new Scalevator { index = i, tread = tread, speed = speed * PlayerVehicle.NormalStep / scale });
        }
    }

    public static void Belt(Node node, float width, float push)
    {
        var size = new Vector2(width, 0.3f);
        node.Centred(size).Solid(Surfaces.Floor, size);
        node.Add(new RollRoad { pushForce = push });
        var picture = node.Child("Picture");
        // A negative push mirrors the whole picture, arrows included, which is why the pattern's
        // speed below is taken without its sign.
        picture.Scale = new(MathF.Sign(push), 1);
        picture.Picture("belt", size, -8);
        var pattern = picture.Child("Pattern");
        pattern.Child("Arrows", -Conveer.Pattern / 2, 0).Strip("chevron", width - 0.36f, -7);
        picture.Add(new Conveer { con = pattern, speed = MathF.Abs(push) / 60 });
        foreach (var side in new[] { -1, 1 }) picture.Child("Roller", side * (width / 2 - 0.17f), 0).Picture("roller", -6);
    }

    public static void Spring(Node node, float force)
    {
        node.Solid(Layers.Default, new(0.7f, 0.22f), new(0, 0.11f));
        node.Add(new JumpPlatform { pad = node.Child("Pad").Picture("spring", -5).Node, jumpForce = force });
    }

    public static void Fan(Node node, Vector2 draught)
    {
        node.Picture("fan", new(draught.X, 0.36f), -5);
        node.Child("Blades", 0, 0.27f).Picture("blades", new(draught.X - 0.2f, 0.12f), -4).Node.Add(new Whirr());
        // Centred at half its height, the sensor begins at the fan itself: a draught 4 high covers
        // 0 to 4.
        node.Sensor(draught, new(0, draught.Y / 2));
        node.Add(new FanWind());
        CourseEffects.Wind(node, draught);
    }

    static KolesoParenting Plank(Node node, float? width = null)
    {
        var size = plank with { X = width ?? plank.X };
        node.Solid(Surfaces.Floor, size).OneWay = true;
        node.Picture("plank", size + new Vector2(0.03f), -8);
        return node.Add(new KolesoParenting());
    }
}
