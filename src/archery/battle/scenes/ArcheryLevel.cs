namespace Tesmarin;

/// <summary>
/// Builds a level from its file in levels/. The view is 5.6 by 10 units round the origin, with the player at x = -2, the foes at
/// x = 2 and the ground at y = -3.4. Odd levels are waves and even ones bosses. The lines are:
/// <code>
/// level "Name" LANDSCAPE [health=100]  a death in a wave takes 25; landscapes are named in Landscape, and kinds in FoeKind
/// foe KIND [reload=S miss=U speed=U]   a wave's enemies, in turn; miss is how far above or below the player they may shoot
/// boss KIND [reload=S miss=U speed=U]  speed counts on the levels where the foe rides up and down
/// sign "Words" X,Y
/// crate X,Y                            this and the next four are placed by their middles
/// gong X,Y
/// beam X,Y LENGTH
/// ward X,Y LENGTH
/// mill X,Y RADIUS [blades=2 turns=0.2]
/// tower X,Y                            by its top
/// falling EVERY [speed=2]              tumbling staves from above, every so many seconds
/// rising EVERY [speed=2]               and from below
/// </code>
/// A piece goes round <c>path="X,Y ..."</c> and back to its own place, or comes in once <c>from=X,Y</c>, at <c>speed=U</c>.
/// </summary>
sealed class ArcheryLevel(Node level)
{
    readonly Node walls = level.Child("Walls");
    readonly List<Template> wave = [];

    public static Template Template(int number) => new($"Level{number}", node =>
    {
        var level = new ArcheryLevel(node);
        DataFile.Each(PathOf(number), level.Read);
        node.Add(new SetActveWall { wall = level.walls });
        if (level.wave.Count > 0) node.Add(new SpawnEnemy { enemyPrefabs = [.. level.wave] });
    });

    /// <summary>What can be told of a boss's level without building it.</summary>
    public static (string Title, Landscape Landscape, string BossKind) Outline(int number)
    {
        var lines = DataFile.Read(PathOf(number));
        var heading = lines.First(line => line.Keyword == "level");
        return (heading.Word(), LandscapeOn(heading), lines.First(line => line.Keyword == "boss").Word());
    }

    static string PathOf(int number) => $"archery/battle/levels/{number:00}.txt";

    static Landscape LandscapeOn(DataLine line) => Landscape.Named(line.Word()) ?? throw line.Error("there is no such landscape");

    static FoeKind Kind(DataLine line) => FoeKind.Named(line.Word()) ?? throw line.Error("there is no such kind of foe");

    static void Place(DataLine line, Node piece)
    {
        var home = piece.LocalPosition;
        if (line.Has("from"))
            piece.Add(new Move { point = [line.Point("from", home), home], moveSpeed = line.Number("speed", 2) });
        else if (line.Has("path"))
            piece.Add(new MoveUpDown { point = [home, .. line.Points("path")], moveSpeed = line.Number("speed", 1) });
    }

    void Read(DataLine line)
    {
        switch (line.Keyword)
        {
            case "level": ReadHeading(line); break;
            case "foe": ReadFoe(line); break;
            case "boss": ReadBoss(line); break;
            case "sign": Sign(line.Word(), line.Point()); break;
            case "crate": Place(line, WallPieces.Crate(walls, line.Point())); break;
            case "gong": Place(line, WallPieces.Gong(walls, line.Point())); break;
            case "beam": Place(line, WallPieces.Beam(walls, line.Point(), line.Number())); break;
            case "ward": Place(line, WallPieces.Ward(level, line.Point(), line.Number())); break;
            case "tower": Place(line, WallPieces.Tower(walls, line.Point())); break;
            case "mill": Place(line, ReadMill(line)); break;
            case "falling": Tumblers(line, RotationWall.Falling); break;
            case "rising": Tumblers(line, RotationWall.Rising); break;
            default: throw line.Unknown();
        }
    }

    static float Miss(DataLine line) => line.Number("miss", 1.4f);

    void ReadHeading(DataLine line)
    {
        level.Add(new LevelSetting
        {
            title = line.Word(), landscape = LandscapeOn(line),
        });
        level.Add(new HearlthBarTotalEnenmy { maxHealth = line.Int("health", 100) });
    }

    Node ReadMill(DataLine line) =>
        WallPieces.Mill(walls, line.Point(), line.Number(), line.Int("blades", 2), line.Number("turns", 0.2f));

    void ReadFoe(DataLine line) =>
        wave.Add(FighterTemplates.Enemy(Kind(line), line.Number("reload", 4), Miss(line), line.Number("speed", 1)));

    void ReadBoss(DataLine line)
    {
        var kind = Kind(line);
        var shelf = Props.Shelf(level, "boss-shelf", Sides.Foes);
        shelf.Add(new MoveShelf { point = [new(7.5f, -5), new(2, -2.4f), BossSpawn.Place], moveSpeed = 2.6f });
        shelf.LocalPosition = shelf.Need<MoveShelf>().point[0];
        level.Add(new BossSpawn
        {
            entrance = FighterTemplates.Entrance(kind),
            bossPrefab = FighterTemplates.Boss(kind, line.Number("reload", 3), Miss(line), line.Number("speed", 1), shelf),
        });
    }

    void Sign(string words, Vector2 at)
    {
        var sign = walls.Child("Sign", at);
        sign.Add(new TextView(words) { Size = 0.26f, Outline = 0.035f, Order = Props.ShelfOrder });
        sign.Add(new MoveUpDown { point = [at, at + new Vector2(0, 0.08f)], moveSpeed = 0.12f });
    }

    void Tumblers(DataLine line, string[] route) => walls.Child("Chute", 0, 20).Add(new InstantiateWall
    {
        fringCooldown = line.Number(), wallPrefab = WallPieces.Tumbler(route, line.Number("speed", 2)),
    });
}
