namespace Vorpane;

/// <summary>
/// A level's file in levels/. The ground is laid from left to right, each stretch beginning where the last one ended:
/// <code>
/// course "Name" LANDSCAPE GOLD SILVER COPPER     the medals' limits are seconds
/// floor LENGTH [up=H]                            up is a step, and may be below 0
/// slope LENGTH RISE
/// pit LENGTH [depth=D]                           with spikes or lava in it
/// pool LENGTH [depth=D]
///   coins X,Y [X,Y n=COUNT [arc=H]]              one, or a row that may bow
/// </code>
/// Places count from the left end of the stretch above them, at the height of its surface or rim, so a stretch can be moved with
/// all that is on it. <see cref="CourseBuilder"/> lists the other pieces. The hero is half a unit tall and runs 3 units a second;
/// he jumps 1 up and 2.7 along, or 2 and 5 with the second jump, and reaches a ledge half a unit higher still.
/// Coins, switches and all that he rides or hangs from are listed in the order in which he comes to them.
/// </summary>
public sealed class Course
{
    /// <summary>Where the first stretch begins.</summary>
    public static readonly Vector2 Start = new(-10, -2);

    /// <summary>
    /// How far the view may look above the highest ground and coin, and below the lowest ground: far enough below that the
    /// lowest floor is seen with some of the earth under it.
    /// </summary>
    const float Headroom = 4.5f, Footing = 1.1f;

    Vector2 cursor = Start;

    Course(string path)
    {
        var lines = DataFile.Read(path);
        var header = lines[0].Keyword == "course" ? lines[0] : throw lines[0].Error("the first line must be the course");
        foreach (var line in lines.Skip(1)) Read(line);

        var top = Stretches.Select(stretch => stretch.Origin.Y).Concat(Coins.Select(coin => coin.Y)).Max() + Headroom;
        var bottom = Stretches.Min(stretch => stretch.To.Y) - Footing;
        Row = new(header.Word(), Landscape.Named(header.Word()) ?? throw header.Error("no such landscape"),
            new(Start with { Y = bottom }, cursor with { Y = top }), header.Number(), header.Number(), header.Number(), Coins.Count());
        header.End();
    }

    public BounderLevel Row { get; }
    public List<Stretch> Stretches { get; } = [];

    /// <summary>The lines that place things, still unread but for the coins, each with the point that it counts from.</summary>
    public List<(DataLine Line, Vector2 Origin, Vector2[] Coins)> Pieces { get; } = [];

    IEnumerable<Vector2> Coins => Pieces.SelectMany(piece => piece.Coins);

    public static Course Load(int level) => new($"obstacle_run/levels/{level:00}.txt");

    static Vector2[] CoinRow(DataLine line, Vector2 origin)
    {
        var from = origin + line.Point();
        if (!line.HasMore) return [from];
        var (to, count, arc) = (origin + line.Point(), line.Int("n", 3), line.Number("arc", 0));
        var shares = Enumerable.Range(0, count).Select(i => i / (count - 1f));
        return [.. shares.Select(share => Vector2.Lerp(from, to, share) + new Vector2(0, 4 * arc * share * (1 - share)))];
    }

    void Read(DataLine line)
    {
        switch (line.Keyword)
        {
            case "floor":
                cursor.Y += line.Number("up", 0);
                Lay(StretchKind.Floor, line, line.Number(), 0);
                break;
            case "slope": Lay(StretchKind.Slope, line, line.Number(), line.Number()); break;
            case "pit": Lay(StretchKind.Pit, line, line.Number(), -line.Number("depth", 1.3f)); break;
            case "pool": Lay(StretchKind.Pool, line, line.Number(), -line.Number("depth", 2.5f)); break;
            default:
                var origin = Stretches.Count > 0 ? Stretches[^1].Origin : throw line.Error("there is no ground yet");
                Pieces.Add((line, origin, line.Keyword == "coins" ? CoinRow(line, origin) : []));
                break;
        }
    }

    void Lay(StretchKind kind, DataLine line, float length, float rise)
    {
        line.End();
        Stretches.Add(new(kind, cursor, length, rise));
        cursor += new Vector2(length, kind == StretchKind.Slope ? rise : 0);
    }
}
