/*
 * Turns each planned piece of a map into a working node: art, collider and, where it moves, a
 * body. Build picks the recipe by kind and sends what shoots, swings or explodes on to Hazards.
 * The recipes are put together from small helpers: Loose and Turning prepare a node's body and
 * tag, while Slab, Disc and Box add the shape. Slab and Disc return the collider, so that a recipe
 * can override its friction or bounce.
 */
namespace Yaskurra;

/// <summary>Builds the things that stand on a map.</summary>
static class MapPieces
{
    const int PropOrder = -6;
    const float BoxSide = 1;

    /// <summary>
    /// Expects a fresh node already placed at piece.At. What Size means depends on the kind: X is a
    /// radius for round pieces, the length for a pendulum and the range for a launcher. A kind
    /// without a case gets its angle and nothing else.
    /// </summary>
    public static void Build(Node node, MapPiece piece, MapPlan map)
    {
        node.LocalRotation = piece.Angle;
        switch (piece.Kind)
        {
            case PieceKind.Block: Slab(MapBuilder.Platform(node), map.Trim, piece.Size).Friction = map.Friction; break;
            case PieceKind.Peg: Disc(MapBuilder.Platform(node), "peg", piece.Size.X).Bounce = 0.45f; break;
            case PieceKind.Bumper: Bumper(node, piece.Size.X); break;
            case PieceKind.Crate: Box(Loose(node, BoxSide, mass: 1.2f), "crate"); break;
            // Mass grows with the area: a radius of 0.5 gives 5 * 0.25 = 1.25. The height passed
            // on is the diameter, so the ball rests on its planned point.
            case PieceKind.Ball: Disc(Loose(node, piece.Size.X * 2, mass: 5 * piece.Size.X * piece.Size.X), "ball", piece.Size.X); break;
            // Only the height counts for the mass, so a domino 2 high weighs 0.7 however thick it
            // is.
            case PieceKind.Domino: Slab(Loose(node, piece.Size.Y, mass: piece.Size.Y * 0.35f), map.Trim, piece.Size); break;
            case PieceKind.Seesaw: Seesaw(node, piece.Size, map.Trim); break;
            case PieceKind.Mill: Mill(node, piece, map.Trim); break;
            case PieceKind.Saw: Disc(Turning(node, piece.Speed), "saw", piece.Size.X, order: -11).Friction = 6; break;
            case PieceKind.Pendulum: Hazards.Pendulum(node, piece.Size.X, piece.Speed); break;
            case PieceKind.Tnt: Hazards.Charge(Box(Loose(node, BoxSide, mass: 2), "tnt")); break;
            case PieceKind.Rockets: Hazards.RocketGun(node, piece); break;
            case PieceKind.Bombs: Hazards.BombGun(node, piece); break;
            case PieceKind.Arrows: Hazards.ArrowWall(node); break;
            case PieceKind.Meteors: Hazards.Shower(node, piece); break;
            case PieceKind.Coin: Coin(node); break;
            case PieceKind.Gift: Gift(node); break;
            case PieceKind.Sign: node.Show(RunArt.Piece("sign"), order: -11); break;
        }
    }

    static BoxCollider Slab(Node node, GroundStyle style, Vector2 size)
    {
        node.Slab(style, size.X, size.Y).Order = PropOrder;
        return node.Add(new BoxCollider { Size = size, Friction = 0.5f });
    }

    /// <summary>
    /// Scales a child for the art instead of the node, so the collider's radius is not scaled a
    /// second time.
    /// </summary>
    static CircleCollider Disc(Node node, string art, float radius, int order = PropOrder)
    {
        node.Child("Art").Scaled(radius).Show(RunArt.Piece(art), order);
        return node.Add(new CircleCollider { Radius = radius, Friction = 0.3f });
    }

    static Node Box(Node node, string art)
    {
        node.Show(RunArt.Piece(art), PropOrder);
        // The collider is 0.97 wide, slightly less than the box's side of 1, which leaves a little
        // play between neighbours set one unit apart.
        node.Add(new BoxCollider { Size = new(BoxSide - 0.03f), Friction = 0.6f });
        return node;
    }

    /// <summary>Stands it on its foot, free to be knocked about.</summary>
    static Node Loose(Node node, float height, float mass)
    {
        node.Tag = Tags.Platform;
        // The planned position is the foot, but shapes are centred on their node, so it is lifted
        // by half its height: a crate of side 1 goes up by 0.5.
        node.LocalPosition += new Vector2(0, height / 2);
        node.Add(new Body { Mass = mass, SpinDrag = 0.4f });
        return node;
    }

    /// <summary>
    /// A kinematic body keeps its spin when things hit it, so the speed holds whatever lands on it.
    /// </summary>
    static Node Turning(Node node, float speed)
    {
        MapBuilder.Platform(node).Add(new Body { Kind = BodyKind.Kinematic, Spin = speed });
        return node;
    }

    static void Bumper(Node node, float radius)
    {
        Disc(MapBuilder.Platform(node), "bumper", radius).Bounce = 1.15f;
        // Children[0] is the art that Disc has just added. A child added to the node before that
        // call would be taken for the art instead.
        node.Add(new Bumper { art = node.Children[0] });
    }

    static void Seesaw(Node node, Vector2 size, GroundStyle style)
    {
        node.Tag = Tags.Platform;
        node.Add(new Body { Mass = size.X, SpinDrag = 0.8f });
        // Stops the plank 55 degrees either way, so it tips without going right over.
        node.Add(new HingeJoint { Limits = (-55, 55) });
        Slab(node, style, size).Friction = 0.2f;
        Hub(node);
    }

    static void Mill(Node node, MapPiece piece, GroundStyle style)
    {
        Slab(Turning(node, piece.Speed), style, piece.Size);
        // The second slab is a child turned by 90 degrees, which makes a cross of two equal
        // planks. It has no body of its own and turns with the parent's.
        var cross = MapBuilder.Platform(node.Child("Cross"));
        cross.LocalRotation = 90;
        Slab(cross, style, piece.Size);
        Hub(node);
    }

    static void Hub(Node node) => node.Child("Hub").Scaled(0.45f).Show(RunArt.Piece("peg"), PropOrder + 1);

    static void Coin(Node node)
    {
        node.Layer = RunLayers.Coin;
        node.Add(new Body { GravityScale = 0, Drag = 1 });
        node.Add(new CircleCollider { Radius = 0.55f, IsTrigger = true });
        node.Add(new CoinAnim());
        var face = node.Child("Face").Scaled(0.75f).Show(Icons.Coin, PropOrder + 1).Node;
        // Squeezes the width from 0.75 to 0.4 and back at the same height, which looks like a
        // spinning coin. The delay follows x, so a row of coins turns as a wave. It wraps at 1.1,
        // one full cycle of two 0.55 passes: x = 20 gives 1.6, which becomes 0.5.
        face.ScaleTo(new Vector2(0.4f, 0.75f), 0.55f).Eased(Ease.InSine).Delayed(Maths.Repeat(node.X * 0.08f, 1.1f)).Yoyo();
    }

    static void Gift(Node node)
    {
        node.Add(new CircleCollider { Radius = 0.9f, IsTrigger = true });
        node.Add(new GiftGamePlay());
        var box = node.Child("Box").Scaled(1.4f).Show(Icons.Gift, PropOrder + 1).Node;
        box.MoveLocalTo(new(0, 0.3f), 0.8f).Eased(Ease.InOutSine).Yoyo();
    }
}
