namespace Vorpane;

/// <summary>
/// Builds a <see cref="Course"/>. A box is given by its top left corner and its size, and anything that stands by its foot.
/// <code>
/// block X,Y W,H          ground in the air                 roof X,Y W            ground from there up
/// star X,Y               checkpoint X,Y      goal X,Y      sign X,Y "Text" [keys="Down Shift"]
/// spikes X,Y W [turn=]   poker X,Y W [speed=]              trap X,Y W [wait= phase=]        fixed, restless and timed spikes
/// saw X,Y [r= MOVE]      whirl X,Y R [arms= speed=]        mine X,Y [MOVE]                  crusher X,Y W,H MOVE
/// mover X,Y W,H MOVE     wheel X,Y R [n= speed=]           escalator X,Y X,Y [speed=]       belt X,Y W push=SPEED
/// crate X,Y W            tiles X,Y N                       dynamite X,Y N                   ground that falls, fades, explodes
/// spring X,Y [force=]    fan X,Y W,H                       glass X,Y W,H                    door X,Y H switch=X,Y
/// bricks X,Y COLS,ROWS   boxes X,Y COLS,ROWS               for a ride to smash
/// rope X,Y X,Y           hooks X,Y LENGTH [n= speed=]      bar X,Y
/// flame X,Y [length= turn= burn= phase=] [always]          cannon X,Y [turn= period= delay= speed=]      robot X,Y [sight=]
/// ride KIND X,Y          stop KIND X,Y
/// </code>
/// MOVE is <c>by=X,Y speed=UNITS [phase=SHARE]</c>: there and back. Turns are degrees anticlockwise, from pointing up.
/// </summary>
static class CourseBuilder
{
    public static Template Template(int number) => new($"LV{number}", level =>
    {
        var course = Course.Load(number);
        GroundPieces.Land(level, course, new DiceCup(number));
        var glitter = CourseEffects.Glitter(level);
        foreach (var (line, origin, coins) in course.Pieces)
        {
            foreach (var coin in coins) MarkerPieces.Coin(level.Child("Coin", coin), glitter);
            if (line.Keyword != "coins") Place(level, course.Row, line, origin);
            line.End();
        }
    });

    static void Place(Node level, BounderLevel row, DataLine line, Vector2 origin)
    {
        var ride = line.Keyword is "ride" or "stop" ? line.Choice<PlayerVehicles>() : default;
        var node = level.Child(line.Keyword, origin + line.Point());
        switch (line.Keyword)
        {
            case "block": GroundPieces.Block(node, line.Point(), row.Landscape); break;
            case "roof": GroundPieces.Roof(node, line.Number(), row); break;
            case "star": MarkerPieces.Star(node); break;
            case "checkpoint": MarkerPieces.CheckPoint(node); break;
            case "goal": MarkerPieces.Goal(node); break;
            case "sign": MarkerPieces.Sign(node, line.Word(), line.Word("keys", "")); break;
            case "ride": MarkerPieces.Pickup(node, new(ride)); break;
            case "stop": MarkerPieces.Stop(node, ride); break;
            case "spikes": DangerPieces.Spikes(Turned(node, line), line.Number()); break;
            case "poker": DangerPieces.Poker(node, line.Number(), line.Number("speed", 0.4f)); break;
            case "trap": DangerPieces.Trap(node, line.Number(), line.Number("wait", 1.6f), line.Number("phase", 0)); break;
            case "saw": DangerPieces.Saw(Moving(node, line), line.Number("r", 0.35f)); break;
            case "whirl": DangerPieces.Whirl(node, line.Number(), line.Int("arms", 2), line.Number("speed", 70)); break;
            case "mine": DangerPieces.Mine(Moving(node, line, railed: false)); break;
            case "crusher": DangerPieces.Crusher(Moving(node, line, railed: false), line.Point()); break;
            case "mover": CarrierPieces.Mover(node, line.Point(), Cube(line)); break;
            case "wheel": CarrierPieces.Wheel(node, line.Number(), line.Int("n", 4), line.Number("speed", -28)); break;
            case "escalator": CarrierPieces.Escalator(node, origin + line.Point(), line.Number("speed", 1.4f)); break;
            case "belt": CarrierPieces.Belt(node, line.Number(), line.Number("push", 1.5f)); break;
            case "spring": CarrierPieces.Spring(node, line.Number("force", 9)); break;
            case "fan": CarrierPieces.Fan(node, line.Point()); break;
            case "crate": BreakablePieces.Crate(node, line.Number()); break;
            case "tiles": BreakablePieces.Tiles(node, line.Int()); break;
            case "dynamite": BreakablePieces.Dynamite(node, line.Int()); break;
            case "glass": BreakablePieces.Glass(node, line.Point()); break;
            case "door": BreakablePieces.Door(node, line.Number(), origin + line.Point("switch", default)); break;
            case "bricks": BreakablePieces.Bricks(node, line.Point()); break;
            case "boxes": BreakablePieces.Boxes(node, line.Point()); break;
            case "rope": HangingPieces.Rope(node, origin + line.Point()); break;
            case "hooks": HangingPieces.Hooks(node, line.Number(), line.Int("n", 3), line.Number("speed", 2.2f)); break;
            case "bar": HangingPieces.Bar(node); break;
            case "flame": Flame(Turned(node, line), line); break;
            case "cannon":
                EnemyPieces.Cannon(Turned(node, line), line.Number("period", 2), line.Number("delay", 0.5f), line.Number("speed", 3));
                break;
            case "robot": EnemyPieces.Robot(node, line.Number("sight", 2.7f)); break;
            default: throw line.Unknown();
        }
    }

    static Node Turned(Node node, DataLine line)
    {
        node.LocalRotation = line.Number("turn", 0);
        return node;
    }

    static Node Moving(Node node, DataLine line, bool railed = true)
    {
        if (!line.Has("by")) return node;
        var path = node.Add(new Shuttle { travel = line.Point("by", default), speed = line.Number("speed", 1.5f) });
        path.phase = line.Number("phase", 0);
        if (railed) node.Parent!.Rail(node.Position, node.Position + path.travel);
        return node;
    }

    static BlueCub Cube(DataLine line) => line.Has("by")
        ? new() { travel = line.Point("by", default), speed = line.Number("speed", 1.5f), phase = line.Number("phase", 0) }
        : throw line.Error("a mover needs by=X,Y");

    static void Flame(Node node, DataLine line)
    {
        var length = line.Number("length", 1.2f);
        if (line.Flag("always")) EnemyPieces.EndlessFlame(node, length);
        else EnemyPieces.Flame(node, length, line.Number("burn", 2), line.Number("phase", 0));
    }
}
