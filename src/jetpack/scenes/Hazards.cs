/*
 * Assembles hazards from nodes, colliders, sprites and the components that drive them. Deadly
 * gives a node the tag and layer of a hazard, and Block, Square, Saw and Spikes build on it; the
 * roller sets its own, as it needs a different layer. Pieces moved by script pass through Moving
 * for a kinematic body, whereas the crusher and the roller get ordinary bodies. Colliders are cut
 * back by Leeway, so a near miss on the picture does not count as a touch.
 */
namespace Lumiqo;

/// <summary>Builds all that is red. Each is a little larger to the eye than to the touch.</summary>
static class Hazards
{
    const float Leeway = 0.16f, SpikeHeight = 0.64f, SpikeWidth = 0.5f, RollerRadius = 0.55f, TripwireLength = 40;

    /// <summary>
    /// It has its own layer because RedCircleObstacleMoving turns off contact between rollers and
    /// obstacles. Physics may not rotate it, since that component turns it by hand once it has
    /// touched the ground.
    /// </summary>
    static Template Roller => new("Red circle", node =>
    {
        (node.Tag, node.Layer) = (Tags.DeadZone, GameLayers.Roller);
        node.Show(Art.Piece("roller"));
        node.Add(new CircleCollider { Radius = RollerRadius, Friction = 0 });
        node.Add(new Body { FreezeRotation = true });
        node.Add(new RedCircleObstacleMoving());
    });

    /// <summary>A row of spikes that stands on a height, or hangs from it.</summary>
    public static void Spikes(this Node level, float left, float right, float y, bool hanging)
    {
        // Rounds the width to whole spikes so that the tiled picture is not cut: a span of 3.3 is
        // 6.6 spikes, which becomes 7, or 3.5 wide.
        var size = new Vector2(MathF.Round((right - left) / SpikeWidth) * SpikeWidth, SpikeHeight);
        // The centre lies half a spike's height from y, so the base rests on y whether the row
        // stands or hangs.
        var row = Deadly(level, "Spikes", new((left + right) / 2, y + (hanging ? -size.Y : size.Y) / 2));
        row.LocalRotation = hanging ? 180 : 0;
        // The box is 0.48 high and shifted down 0.08, so it is flush with the base and leaves the
        // top 0.16 of the tips harmless. The half turn of a hanging row carries this shift with
        // it.
        row.Add(new BoxCollider { Size = size - new Vector2(0.3f, Leeway), Offset = new(0, -Leeway / 2) });
        var view = row.Show(Art.Piece("spike"), -11);
        (view.Size, view.Tiled) = (size, true);
    }

    public static Node Block(this Node parent, Vector2 at, Vector2 size, int order = 0)
    {
        var block = Deadly(parent, "Block", at);
        block.Add(new BoxCollider { Size = size - new Vector2(Leeway) });
        block.Show(Art.Piece("block"), order).Size = size;
        var stripes = block.Show(Art.Piece("stripes"), order);
        (stripes.Size, stripes.Tiled) = (size - new Vector2(0.3f), true);
        return block;
    }

    public static Node Saw(this Node level, Vector2 at, float radius)
    {
        var saw = Deadly(level, "Saw", at);
        saw.Add(new CircleCollider { Radius = radius - Leeway / 2 });
        // The spin is on a child, so the node that holds the collider stays still.
        saw.Child("Blade").Scaled(radius).Show(Art.Piece("saw"), -11).Node.TurnBy(360, 1.6f).Eased(Ease.Linear).Looped();
        return saw;
    }

    /// <summary>Bars that cross at a hub and turn about it.</summary>
    public static void Spinner(this Node level, Vector2 at, float length, int bars, float angle)
    {
        var spinner = level.Child("Spinner", at);
        spinner.LocalRotation = angle;
        // Each bar reaches out both ways from the hub, so half a turn is shared out: three bars
        // stand at 0, 60 and 120 degrees.
        for (var i = 0; i < bars; i++) spinner.Block(default, new(length, 0.56f)).LocalRotation = 180f * i / bars;
        spinner.Show(Art.Piece("hub"), 1);
        spinner.Moving().Add(new Rotate());
    }

    public static void Patrol(this Node level, Vector2[] points, float speed)
    {
        // With two points the way back is the same line, so only longer rounds are closed.
        level.Child("Track").Add(new LineView
        {
            Points = [.. points], Closed = points.Length > 2, Width = 0.08f, Color = Palette.Ink.WithAlpha(0.3f), Order = -14,
        });
        foreach (var point in points) level.Child("Stop", point).Scaled(0.4f).Show(Art.Piece("hub"), -14);
        // It starts on the first waypoint, which SquareMoving counts as reached on its first step,
        // and so makes for the second.
        Square(level, points[0], "drone", 1.1f).Moving().Add(new SquareMoving { points = points, speedMove = speed });
    }

    public static void Swing(this Node level, Vector2 pivot, float radius, float speed, float angle)
    {
        var spin = level.Child("Pivot", pivot);
        spin.Scaled(0.7f).Show(Art.Piece("hub"), -1);
        // Uses world coordinates because HoleSquare feeds it the world positions of block and
        // pivot.
        var line = level.Child("Line").Add(new LineView { InWorld = true, Width = 0.07f, Color = Palette.Ink, Order = -2 });
        Square(level, pivot + Maths.Direction(angle) * radius, "weight", 1).Moving()
            .Add(new HoleSquare { spin = spin, line = line, RotationSpeed = speed });
    }

    /// <summary>A crusher under the roof, which drops when the hero crosses the amber tripwire that hangs ahead of it.</summary>
    /// <param name="lead">How far ahead of it the hero sets it off.</param>
    public static void Drop(this Node level, Vector2 at, float lead)
    {
        var square = Square(level, at, "crusher", 1.4f);
        // The area runs from lead units to the left up to the crusher's centre: a lead of 6 covers
        // -6 to 0. The tripwire is drawn at -lead to match, so change both together.
        square.Sensor("Area", new(-lead / 2, 0), new BoxCollider { Size = new(lead, TripwireLength) });
        var warning = square.Child("Warning", 0, -1.25f);
        warning.Show(Art.Piece("warning")).Node.FadeTo(0.3f, 0.3f).Yoyo();

        // A person cannot see a trigger, so the place where it begins is drawn, from the roof down into the lava.
        var tripwire = square.Child("Tripwire", -lead, 0);
        tripwire.Add(new LineView
        {
            Points = [new(0, 0.7f), new(0, -TripwireLength / 2)], Width = 0.07f, Color = Palette.Amber.WithAlpha(0.45f), Order = -15,
        });
        tripwire.Child("Eye", 0, 0.35f).Scaled(0.45f).Show(Art.Piece("hub"), -14).Tint = Palette.Amber;
        // It can only fall straight down, and RedSquareGroundController holds its gravity at 0
        // until the hero enters the area.
        var body = square.Add(new Body { FreezeX = true, FreezeRotation = true });
        square.Add(new RedSquareGroundController { rb = body, warning = warning, tripwire = tripwire });
    }

    /// <summary>A chute that works while the hero is between two distances along the level.</summary>
    public static void Rollers(this Node level, Vector2 at, float from, float to, float every)
    {
        // The distances are the level's, but the offset is the chute's own: from 30 to 50 with the
        // chute at 50 gives a width of 20 and an offset of -10.
        var area = new BoxCollider { Size = new(to - from, 60), Offset = new((from + to) / 2 - at.X, 0) };
        var chute = level.Sensor("Chute", at, area);
        chute.Show(Art.Piece("chute"), 3);
        chute.Add(new RedCircleSpawn { redCircleObstacle = Roller, timeSpawn = every });
    }

    /// <summary>
    /// Gives a piece a kinematic body, which scripts move and gravity does not.
    /// </summary>
    public static Node Moving(this Node piece)
    {
        piece.Add(new Body { Kind = BodyKind.Kinematic });
        return piece;
    }

    /// <summary>
    /// The side sets only the collider, so a new side needs a picture of matching size.
    /// </summary>
    static Node Square(Node level, Vector2 at, string art, float side)
    {
        var square = Deadly(level, art, at);
        square.Add(new BoxCollider { Size = new(side - Leeway) });
        square.Show(Art.Piece(art));
        return square;
    }

    static Node Deadly(Node parent, string name, Vector2 at)
    {
        var node = parent.Child(name, at);
        (node.Tag, node.Layer) = (Tags.DeadZone, GameLayers.Obstacle);
        return node;
    }
}
