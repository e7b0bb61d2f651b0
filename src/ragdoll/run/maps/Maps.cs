namespace Yaskurra;

/// <summary>
/// The maps, read from maps/NN.txt. A file draws the ground with a pen that starts on the ledge, and puts things down as it goes.
/// <code>
/// map "NAME" price=300 scenery=Canyon ground=Sand trim=Wood friction=0.4 walled
/// line 6,-2            straight ground: the pen moves by so much
/// stairs 12 1.2,-1     so many steps of this size
/// teeth 5 2,1.5        so many spikes of this size, and with two numbers more, the slope of each
/// bowl 10,-8           a quarter of a pipe, from steep to level; upward, from level to steep
/// ramp 8,3             a curve that starts level; downward, it is a brow
/// roll 12,-5           a curve that starts and ends level
/// tnt 3,0              a thing, so far from the pen; what stands on the ground is placed by its foot
/// coin 2,3 row=5 by=1.5,-1 arc=2      any thing in a row, which may arch, and in rows=3 of those, each down=1,-2 from the last
/// </code>
/// A block, a domino, a seesaw and a mill have a <c>size=w,h</c> and an <c>angle</c>; pegs, bumpers, balls and saws a radius
/// <c>r</c>, which is a pendulum's length and a launcher's reach too. Mills, saws and pendulums turn at a <c>speed</c>.
/// Launchers and meteors fire a <c>count</c>, the meteors over a width of <c>r</c>. The far wall stands where the pen ends.
/// </summary>
public static class Maps
{
    const int CurvePieces = 12;

    [Kept] static MapPlan[]? all;

    public static MapPlan[] All => all ??= [.. Content.List("ragdoll/maps/").Select(Read)];

    /// <summary>The first map always is.</summary>
    public static bool IsUnlocked(int map) => map == 0 || Prefs.GetInt(PrefKeys.Unlocked(All[map].Name)) != 0;

    static MapPlan Read(string path, int index)
    {
        MapPlan? map = null;
        DataFile.Each(path, line =>
        {
            if (map is null) map = Begin(line, index);
            else if (Enum.TryParse(line.Keyword, ignoreCase: true, out PieceKind kind)) Place(map, kind, line);
            else Draw(map.Surface, line);
        });
        return map ?? throw new DataException($"{path} is empty.");
    }

    static MapPlan Begin(DataLine line, int index) => line.Keyword != "map" ? throw line.Unknown() : new()
    {
        Index = index,
        Name = line.Word(),
        Price = line.Int("price", 0),
        Scenery = Stock<SceneryStyle>(typeof(Sceneries), line, "scenery", "Meadow"),
        Ground = Stock<GroundStyle>(typeof(GroundStyle), line, "ground", "Rock"),
        Trim = Stock<GroundStyle>(typeof(GroundStyle), line, "trim", "Metal"),
        Friction = line.Number("friction", 0.25f),
        IsWalled = line.Flag("walled"),
    };

    static T Stock<T>(Type shelf, DataLine line, string name, string otherwise) where T : class =>
        shelf.GetField(line.Word(name, otherwise))?.GetValue(null) as T ?? throw line.Error($"There is no such {name}.");

    static void Draw(List<Vector2> surface, DataLine line)
    {
        var count = line.Keyword is "stairs" or "teeth" ? line.Int() : 1;
        var by = line.Point();
        var slope = line.Keyword == "teeth" && line.HasMore ? line.Point() : default;
        Vector2[] stroke = line.Keyword switch
        {
            "line" => [by],
            "stairs" => [by with { X = 0 }, by],
            "teeth" => [new Vector2(by.X / 2, by.Y) + slope / 2, new Vector2(by.X, 0) + slope],
            "bowl" when by.Y < 0 => Curve(t => new(1 - Maths.Cos(90 * t), Maths.Sin(90 * t))),
            "bowl" => Curve(t => new(Maths.Sin(90 * t), 1 - Maths.Cos(90 * t))),
            "ramp" => Curve(t => new(t, t * t)),
            "roll" => Curve(t => new(t, Ease.InOutSine.At(t))),
            _ => throw line.Unknown(),
        };
        for (var i = 0; i < count; i++)
        {
            var pen = surface[^1];
            surface.AddRange(stroke.Select(point => pen + point));
        }

        Vector2[] Curve(Func<float, Vector2> shape) => [.. Enumerable.Range(1, CurvePieces).Select(i => by * shape((float)i / CurvePieces))];
    }

    static void Place(MapPlan map, PieceKind kind, DataLine line)
    {
        var first = new MapPiece(
            kind, map.Surface[^1] + line.Point(), line.Point("size", new(line.Number("r", 1))),
            line.Number("angle", 0), line.Number("speed", 0), line.Int("count", 3));
        var (row, by, arc) = (line.Int("row", 1), line.Point("by", Vector2.UnitX), line.Number("arc", 0));
        var (rows, down) = (line.Int("rows", 1), line.Point("down", Vector2.UnitY));
        for (var j = 0; j < rows; j++)
            for (var i = 0; i < row; i++)
            {
                var t = i / MathF.Max(row - 1, 1);
                map.Pieces.Add(first with { At = first.At + by * i + down * j + new Vector2(0, arc * 4 * t * (1 - t)) });
            }
    }
}
