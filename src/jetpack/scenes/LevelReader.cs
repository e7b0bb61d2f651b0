namespace Lumiqo;

/// <summary>
/// Builds a level from its file in levels/. The hero starts at 0,0 and is 1.35 tall. He runs and climbs 4.6 units a second, and
/// needs a gap of 3 to hover in. Whatever has no floor under it is over lava. The lines are:
/// <code>
/// roof Y                                  the first line, if it is not 7
/// floor X1 X2 [Y]                         one from 0 reaches back out of view
/// wall X1 X2 Y1 Y2                        solid and harmless
/// spikes X1 X2 [Y]                        standing on the floor, or on that height
/// fangs X1 X2 [Y]                         hanging from the roof, or from that height
/// block X,Y W,H                           by its middle
/// saw X,Y RADIUS
/// gate X Y1 Y2 [width=W] [star]           red from below and above but for that gap, which may hold a star
/// spinner X,Y LENGTH [bars=N] [angle=A]
/// patrol X,Y X,Y ... speed=UNITS
/// swing X,Y RADIUS speed=DEGREES [angle=A] [count=N]
/// drop X [lead=UNITS] [y=Y]               falls from under the roof when he is that near
/// rollers X FROM TO every=SECONDS         a chute in the roof, which works while he is between FROM and TO
/// zone X1 X2 Y1 Y2                        lifts him whether he presses or not
/// star X,Y
/// checkpoint X,Y
/// sign X,Y "Words"
/// goal X,Y                                the last line; it brings its own floor
/// </code>
/// A block, a saw, a gate or a star bobs if it is given <c>rise=UNITS time=SECONDS</c>.
/// </summary>
sealed class LevelReader(Node level, Landscape land)
{
    /// <summary>How far the level is built on past its start and its goal, so that the camera sees no end.</summary>
    const float Margin = 18;

    const float RoofThickness = 1.3f, GoalApproach = 5;

    float roof = 7;

    public static Template Template(int number) => new($"LV{number}", level =>
    {
        var land = Landscape.Of(number);
        level.Scenery(land.Sky, Landscape.LavaLevel + 1.5f);
        DataFile.Each($"jetpack/levels/{number:00}.txt", new LevelReader(level, land).Read);
    });

    void Read(DataLine line)
    {
        switch (line.Keyword)
        {
            case "roof": roof = line.Number(); break;
            case "floor": level.Floor(land, line.Number() is not 0 and var left ? left : -Margin, line.Number(), Height(line, 0)); break;
            case "wall": level.Wall(land, Box(line)); break;
            case "spikes": level.Spikes(line.Number(), line.Number(), Height(line, 0), hanging: false); break;
            case "fangs": level.Spikes(line.Number(), line.Number(), Height(line, roof), hanging: true); break;
            case "block": Bob(line, level.Block(line.Point(), line.Point(), order: -11)); break;
            case "saw": Bob(line, level.Saw(line.Point(), line.Number())); break;
            case "gate": ReadGate(line); break;
            case "spinner": level.Spinner(line.Point(), line.Number(), line.Int("bars", 1), line.Number("angle", 0)); break;
            case "patrol": level.Patrol(line.Points(), line.Number("speed", 2)); break;
            case "swing": ReadSwing(line); break;
            case "drop": level.Drop(new(line.Number(), line.Number("y", roof - 0.72f)), line.Number("lead", 5.5f)); break;
            case "rollers": level.Rollers(new(line.Number(), roof - 0.65f), line.Number(), line.Number(), line.Number("every", 1.5f)); break;
            case "zone": level.Zone(Box(line)); break;
            case "star": Bob(line, level.Star(line.Point())); break;
            case "checkpoint": level.Checkpoint(line.Point()); break;
            case "sign": level.Sign(line.Point(), line.Word()); break;
            case "goal": Close(line.Point()); break;
            default: throw line.Unknown();
        }
    }

    static float Height(DataLine line, float otherwise) => line.HasMore ? line.Number() : otherwise;

    static Rect Box(DataLine line)
    {
        var (left, right, bottom, top) = (line.Number(), line.Number(), line.Number(), line.Number());
        return right > left && top > bottom ? new(left, bottom, right - left, top - bottom) : throw line.Error("the box is inside out");
    }

    static void Bob(DataLine line, Node piece) => Bob(line, piece, line.Number("rise", 0));

    static void Bob(DataLine line, Node piece, float rise)
    {
        if (rise != 0) piece.Moving().Add(new MoveTween { Yaxis = piece.Y + rise, duration = line.Number("time", 2) });
    }

    void ReadGate(DataLine line)
    {
        var (x, low, high) = (line.Number(), line.Number(), line.Number());
        var (width, rise) = (line.Number("width", 0.8f), line.Number("rise", 0));

        // Wherever it bobs to, its bars still reach into the lava and the roof.
        var (bottom, top) = (Landscape.LavaLevel - 1 - MathF.Max(rise, 0), roof + 0.2f - MathF.Min(rise, 0));
        var gate = level.Child("Gate", x, 0);
        gate.Block(new(0, (bottom + low) / 2), new(width, low - bottom), order: -11);
        gate.Block(new(0, (high + top) / 2), new(width, top - high), order: -11);
        if (line.Flag("star")) gate.Star(new(0, (low + high) / 2));
        Bob(line, gate, rise);
    }

    void ReadSwing(DataLine line)
    {
        var (pivot, radius, count) = (line.Point(), line.Number(), line.Int("count", 1));
        var (speed, angle) = (line.Number("speed", 90), line.Number("angle", 0));
        for (var i = 0; i < count; i++) level.Swing(pivot, radius, speed, angle + 360f * i / count);
    }

    void Close(Vector2 goal)
    {
        var end = goal.X + Margin;
        level.Floor(land, goal.X - GoalApproach, end, goal.Y);
        level.Wall(land, new(-Margin, roof, end + Margin, RoofThickness));
        level.Lava(-Margin, end + Margin);
        level.Finish(goal, roof);
    }
}
