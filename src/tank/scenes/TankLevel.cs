namespace Brastel;

/// <summary>
/// Builds a level from its file in levels/. The view is 17.8 by 10 units round the origin, and the lines are:
/// <code>
/// title "Name"
/// player X,Y                          where the tracks rest; above 0 the tank stands high
/// enemy X,Y reload=S [hp=N]           on every fourth level the enemies get N + 1 hit points from then on
/// land [smooth] X,Y X,Y ...           the surface of the main ground, from left to right
/// rock X,Y X,Y ...                    more of it, as a closed outline
/// island 0|1|2 X,Y WIDTH              floating ground, by the middle of its top; 0 is main ground
/// wall X,Y W,H                        by its middle, as the next two are
/// plate 3|4 X,Y W,H                   steel, which glows when hit
/// spinner X,Y LENGTH speed=TURNS blades=N
/// lift player|enemy                   a platform under that tank
/// prop NAME X,Y                       scenery from art/pieces.svg
/// </code>
/// An island, a wall, a plate or a lift moves if it is given <c>path="X,Y ..." speed=UNITS</c>: through those points and back to its own.
/// </summary>
sealed class TankLevel(Node level, Landscape landscape)
{
    const float Floor = -7.5f;

    readonly Node ground = level.Child(NodeNames.Ground);

    public static Template Template(int number) => new($"Level{number}", level =>
    {
        level.Child(NodeNames.Trail);
        DataFile.Each($"tank/levels/{number:00}.txt", new TankLevel(level, Landscape.Of(number)).Read);
    });

    void Read(DataLine line)
    {
        switch (line.Keyword)
        {
            case "title": LevelPieces.Title(level, line.Word()); break;
            case "player": level.Child("player", line.Point()).Add(new InstancePlayer { player = TankTemplates.Players }); break;
            case "enemy": ReadEnemy(line); break;
            case "land": Land(Terrain.Under(line.Flag("smooth") ? Terrain.Rolling(line.Points()) : line.Points(), Floor)); break;
            case "rock": Land(line.Points()); break;
            case "island": Mover(line, LevelPieces.Island(level, Kind(line, 0, 2), line.Point(), line.Number(), landscape.Ground)); break;
            case "wall": Mover(line, LevelPieces.Wall(level, line.Point(), line.Point(), landscape.Wall)); break;
            case "plate": Mover(line, LevelPieces.Plate(level, Kind(line, 3, 4), line.Point(), line.Point())); break;
            case "spinner": LevelPieces.Spinner(level, line.Point(), line.Number(), line.Number("speed", 0.1f), line.Int("blades", 4)); break;
            case "lift": ReadLift(line); break;
            case "prop": ReadProp(line); break;
            default: throw line.Unknown();
        }
    }

    static int Kind(DataLine line, int least, int most) =>
        line.Int() is var kind && kind >= least && kind <= most ? kind : throw line.Error($"the kinds are {least} to {most}");

    static void Mover(DataLine line, Node piece)
    {
        if (line.Points("path") is not { Length: > 0 } path) return;
        piece.Add(new Body { Kind = BodyKind.Kinematic });
        piece.Add(new Move { points = [.. path, piece.Position], moveSpeed = line.Number("speed", 1) });
    }

    void ReadEnemy(DataLine line) =>
        level.Child("enemy", line.Point()).Add(new InstanceEnemy { Enemy = TankTemplates.Enemy(line.Int("hp", 2), line.Number("reload", 4)) });

    void ReadLift(DataLine line)
    {
        var side = line.Word();
        var spawner = level.Find(side) ?? throw line.Error($"no \"{side}\" has been placed");
        Mover(line, LevelPieces.Lift(level, side == "player" ? NodeNames.PlayerLift : NodeNames.EnemyLift, spawner.Position));
    }

    void ReadProp(DataLine line)
    {
        var name = line.Word();
        level.Child(name, line.Point()).Show($"tank/pieces#{name}", order: 1, SortLayer.Scenery);
    }

    void Land(Vector2[] outline)
    {
        var land = ground.Child("Land");
        land.Tag = KeyTag.GroundTank;
        land.Ground(landscape.Ground, outline);
        land.Add(new PolygonCollider { Points = outline });
    }
}
