namespace Obrindel;

/// <summary>
/// Builds a level from its file in levels/. It has three stages, each followed by what is in it:
/// <code>
/// stage WIDTH [floor=Y]                  under 24 wide, mobs may find no room out of sight and appear beside the hero
/// mob KIND COUNT hp= atk= [speed=] [rate=] [boss]     a row; the kinds are those of MobKind, and rate is blows a second
/// guard KIND X,Y hp= atk= [speed=] [rate=]            one mob that waits on a ledge
/// ledge X,Y WIDTH                        by the middle of its top; it can be jumped through from below
/// pickup Sword|CrossBow|Healing X,Y      floats over that point
/// sign X "TEXT" KEY...
/// </code>
/// Places count from the left end of the stage's floor. One jump rises 2, and two rise 4 or, in quick succession, 7.
/// </summary>
sealed class LevelReader(Node level, int number)
{
    const int StageCount = 3;

    /// <summary>How far into a stage it begins: further than the hero can dash back while the gate falls.</summary>
    const float TriggerDistance = 7;

    /// <summary>Mobs appear no nearer to a stage's ends than this.</summary>
    const float SpawnMargin = 1.6f;

    readonly LevelPieces pieces = new(level, Landscape.Of(number));
    readonly List<DataState> stages = [];
    readonly List<Rect> floors = [];

    Vector2 Origin => floors[^1].Min;

    public static Template Template(int number) => new($"Level{number}", level => new LevelReader(level, number).Build());

    void Build()
    {
        var path = $"brawler/levels/{number:00}.txt";
        DataFile.Each(path, Read);
        if (stages.Count != StageCount) throw new DataException($"{path} must have {StageCount} stages.");

        pieces.Land(floors);
        pieces.Props(floors, new DiceCup(number));
        level.Add(new LevelControl
        {
            dataStates = [.. stages],
            WallState1 = pieces.Gate(floors[0], floors[1]),
            WallState2 = pieces.Gate(floors[1], floors[2]),
            door = pieces.Door(floors[^1].Max - new Vector2(2.6f, 0)),
            extent = new(new(-2.5f, -12), new(floors[^1].Right + 2.5f, 30)),
        });
    }

    void Read(DataLine line)
    {
        if (line.Keyword != "stage" && stages.Count == 0) throw line.Error("a stage must come first");
        switch (line.Keyword)
        {
            case "stage": ReadStage(line); break;
            case "mob": ReadRow(line); break;
            case "guard": ReadGuard(line); break;
            case "ledge": pieces.Ledge(Origin + line.Point(), line.Number()); break;
            case "pickup": ReadPickup(line); break;
            case "sign": ReadSign(line); break;
            default: throw line.Unknown();
        }
    }

    static DataEnemy Row(DataLine line) => new()
    {
        EnemyID = (int)line.Choice<MobKind>(),
        hp = line.Number("hp", 0) is > 0 and var hp ? hp : throw line.Error("a mob needs hp"),
        atk = line.Number("atk", 0),
        speed = line.Number("speed", 0),
        speedAtk = line.Number("rate", 0),
    };

    void ReadStage(DataLine line)
    {
        var floor = new Rect(floors.Count == 0 ? 0 : floors[^1].Right, line.Number("floor", 0), line.Number(), 0);
        floors.Add(floor);
        stages.Add(new(floor.Min + new Vector2(SpawnMargin, 0.05f), floor.Max + new Vector2(-SpawnMargin, 0.05f)));
        var trigger = level.Trigger("CheckState", KeyLayer.Touch, new(0, 15), new(1, 30), KeyTag.CheckState);
        trigger.Position = floor.Min + new Vector2(TriggerDistance + (floors.Count == 1 ? 3 : 0), 0);
        trigger.Add(new CheckState());
    }

    void ReadRow(DataLine line)
    {
        var row = Row(line);
        (row.Num, row.isBoss) = (line.Int(), line.Flag("boss"));
        stages[^1].dataEnemies.Add(row.Num > 0 ? row : throw line.Error("a row needs at least one mob"));
    }

    void ReadGuard(DataLine line)
    {
        var guard = Row(line).Build(Origin + line.Point() + new Vector2(0, 0.05f));
        level.Adopt(guard.Node).Active = false;
        stages[^1].enemiesAddition.Add(guard);
    }

    void ReadPickup(DataLine line)
    {
        var tag = line.Word();
        if (tag is not (KeyTag.Sword or KeyTag.CrossBow or KeyTag.Healing)) throw line.Error($"there is no pickup \"{tag}\"");
        ItemTemplates.Pickup(level, tag, Origin + line.Point());
    }

    void ReadSign(DataLine line)
    {
        var (x, text, keys) = (line.Number(), line.Word(), new List<string>());
        while (line.HasMore) keys.Add(line.Word());
        pieces.Sign(Origin + new Vector2(x, 0), text, keys);
    }
}
