/*
 * Builds the obstacles from two helpers: Piece makes a node with the Wall tag, a sprite and a
 * collider, and Stretched also sizes the sprite to its box. The public builders then change the
 * tag, add a propeller, or add a component that moves or arms the piece. They build at once under
 * a parent, except Tumbler, which is a template.
 */
namespace Tesmarin;

/// <summary>Builds what stands between the archers.</summary>
static class WallPieces
{
    const float Thickness = 0.24f;

    public static Node Crate(Node parent, Vector2 at) => Piece(parent, "crate", at, new BoxCollider { Size = new(0.6f) });

    public static Node Gong(Node parent, Vector2 at)
    {
        var gong = Piece(parent, "gong", at, new CircleCollider { Radius = 0.34f });
        // Replaces the Wall tag that Piece has set, so it has to come after that call.
        gong.Tag = Tags.Shelf;
        Props.Propeller(gong, 0.5f);
        return gong;
    }

    public static Node Beam(Node parent, Vector2 at, float length)
    {
        var beam = Stretched(parent, "beam", at, new(Thickness, length));
        Props.Propeller(beam, length / 2 + 0.06f);
        return beam;
    }

    public static Node Tower(Node parent, Vector2 top)
    {
        const float Tall = 6;
        // The collider's centre is 3 below the given point, so it runs from the top down to -6.
        return Piece(parent, "tower", top, new BoxCollider { Size = new(0.62f, Tall), Offset = new(0, -Tall / 2) });
    }

    public static Node Mill(Node parent, Vector2 at, float radius, int blades, float speed)
    {
        var mill = parent.Child("mill", at);
        mill.Add(new Rotation { speed = speed });
        for (var i = 0; i < blades; i++)
        {
            // Four blades stand at 0, 90, 180 and 270 degrees. A sail is long on its y axis, hence
            // the added 90, and its centre lies half a radius out, so it reaches from the hub to
            // the full radius.
            var angle = 360f * i / blades;
            Stretched(mill, "sail", Maths.Direction(angle + 90) * radius / 2, new(Thickness, radius)).LocalRotation = angle;
        }

        mill.Show(Props.Art("hub"), Props.WallOrder + 1);
        return mill;
    }

    public static Node Ward(Node parent, Vector2 at, float length)
    {
        var ward = Stretched(parent, "ward", at, new(Thickness, length));
        // WallEnable switches this collider off at first, then arms it and swaps the Wall tag for
        // Ward.
        ward.Add(new WallEnable { box = ward.Need<Collider>() });
        return ward;
    }

    /// <summary>One of three staves that tumble together.</summary>
    public static Template Tumbler(string[] route, float speed) => new("Tumbler", stave =>
    {
        // Arrays compare by reference, so the route must be RotationWall.Falling itself; a copy
        // with the same marks would get the sail.
        Stretched(stave, route == RotationWall.Falling ? "beam" : "sail", default, new(0.18f, 0.95f));
        stave.Add(new Body { Kind = BodyKind.Kinematic });
        // The speed is in turns, so this is 144 degrees a second.
        stave.Add(new Rotation { speed = 0.4f });
        stave.Add(new RotationWall { route = route, moveSpeed = speed });
    });

    static Node Stretched(Node parent, string art, Vector2 at, Vector2 size)
    {
        var piece = Piece(parent, art, at, new BoxCollider { Size = size });
        // The picture is 0.06 larger than the collider each way, so it overhangs by 0.03 on every
        // side.
        piece.Need<SpriteView>().Size = size + new Vector2(0.06f);
        return piece;
    }

    static Node Piece(Node parent, string art, Vector2 at, Collider shape)
    {
        var piece = parent.Child(art, at);
        piece.Tag = Tags.Wall;
        piece.Show(Props.Art(art), Props.WallOrder);
        piece.Add(shape);
        return piece;
    }
}
