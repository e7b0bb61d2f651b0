using Obrindel;

namespace Pellivane.Playtest;

/// <summary>
/// What a player of the brawler sees: where the hero, the mobs, the coins and the stars are drawn and which way they face,
/// the gates and the door's lock, the glows and cracks that bosses show, and the bars over mobs. Whatever moves is judged
/// from where it was drawn over the last looks. Nothing here reads a counter, a timer or a flag that is not on the screen.
/// </summary>
sealed class BrawlerSight
{
    /// <summary>How far one stage's mobs keep from its ends, as a player soon finds.</summary>
    const float EndMargin = 1.6f;

    /// <summary>How far a gate has to have risen to be seen as open.</summary>
    const float Raised = 2;

    readonly Dictionary<Node, float> gateFloors = [];
    readonly Queue<(float At, Vector2 Place)> heroSeen = [];
    readonly Dictionary<Node, (float At, float X)> mobsSeen = [];
    readonly Node level;
    readonly float[] edges;
    readonly Rect[] floors;

    public BrawlerSight()
    {
        Hero = World.Find(Player.NodeName)!;
        level = World.Find<Door>()!.Node.Parent!;
        var cliffs = Drawn("Cliff").Select(Box).OrderBy(box => box.Center.X).ToArray();
        Gates = [.. Drawn("Gate").OrderBy(gate => gate.X)];
        foreach (var gate in Gates) gateFloors[gate] = gate.Y;
        edges = [cliffs[0].Right, .. Gates.Select(gate => gate.X), cliffs[^1].Left];
        floors = [.. Drawn("Floor").Select(Box).OrderBy(box => box.Center.X)];
    }

    public Node Hero { get; }

    public Node[] Gates { get; }

    public Vector2 HeroAt => Hero.Position;

    /// <summary>1 when the hero is drawn facing right, -1 when facing left.</summary>
    public float HeroFacing => MathF.Sign(Hero.Scale.X) is 0 ? 1 : MathF.Sign(Hero.Scale.X);

    /// <summary>How fast he rises, from where he was drawn at the last looks.</summary>
    public float HeroClimb { get; private set; }

    /// <summary>Whether he is seen standing: not rising or falling, with ground just under his feet.</summary>
    public bool HeroStands { get; private set; }

    public Node Door => World.Find<Door>()!.Node;

    public bool DoorIsOpen => Door.Find("Lock") is not { IsActive: true };

    /// <summary>The stage that the hero is in, from 0, by the gates and cliffs on either side of him.</summary>
    public int Stage => Math.Clamp(Array.FindLastIndex(edges, edge => edge <= HeroAt.X), 0, edges.Length - 2);

    /// <summary>Where mobs of a stage walk: its floor from one end to the other, less a margin.</summary>
    public (float Left, float Right, float Floor) Span(int stage) => (edges[stage] + EndMargin, edges[stage + 1] - EndMargin, floors[stage].Top + 0.05f);

    /// <summary>Whether the gate out of a stage is up, or for the last stage whether the door's lock is gone.</summary>
    public bool IsCleared(int stage) => stage < Gates.Length ? IsUp(Gates[stage]) : DoorIsOpen;

    public bool IsUp(Node gate) => gate.Y > gateFloors[gate] + Raised;

    /// <summary>Notes where everything is drawn now; called once a look.</summary>
    public void Look()
    {
        heroSeen.Enqueue((Time.Now, HeroAt));
        while (heroSeen.Count > 3) heroSeen.Dequeue();
        var (at, place) = heroSeen.Peek();
        HeroClimb = Time.Now > at ? (HeroAt.Y - place.Y) / (Time.Now - at) : 0;
        var ground = Physics.Ray(HeroAt + new Vector2(0, 0.1f), -Vector2.UnitY, 0.3f, LayerMask.Of(KeyLayer.Ground));
        HeroStands = ground is not null && MathF.Abs(HeroAt.Y - place.Y) < 0.05f;
        foreach (var gate in Gates) gateFloors[gate] = MathF.Min(gateFloors[gate], gate.Y);
    }

    /// <summary>The mobs drawn on the screen that are still on their feet.</summary>
    public IEnumerable<Enemy> Mobs => World.FindAll<Enemy>().Where(mob => mob.Node is { IsActive: true, IsDestroyed: false } && !LooksDown(mob));

    /// <summary>The titan, the ghost, and a spider twice the size of the others.</summary>
    public static bool LooksLikeBoss(Enemy mob) => mob is BossTitan or Ghost || (mob is Spider && mob.Size.Y > 2);

    /// <summary>A mob that plays its death, or has burst apart.</summary>
    public static bool LooksDown(Enemy mob) => mob.Node.Find("Picture")?.Get<EnemyAnim>() is not { Node.IsActive: true, Acting: not EnemyAnim.Dead };

    /// <summary>What its bar shows of its health, while the bar is up: it comes up at each hit.</summary>
    public static float? HealthShown(Enemy mob) =>
        mob.Node.GetBelow<HealthBar>() is { Node.IsActive: true } bar ? MathF.Max(0, bar.hpbar1.Scale.X) : null;

    /// <summary>Which way it is drawn moving, from where it was at the last looks, or 0 while it stands.</summary>
    public float Heading(Enemy mob)
    {
        var x = mob.Node.X;
        var seen = mobsSeen.TryGetValue(mob.Node, out var before) ? before : (At: Time.Now, X: x);
        if (Time.Now - seen.At > 0.15f) mobsSeen[mob.Node] = (Time.Now, x);
        return MathF.Abs(x - seen.X) < 0.05f ? 0 : MathF.Sign(x - seen.X);
    }

    public static float Facing(Enemy mob) => mob.Node.Scale.X < 0 ? -1 : 1;

    /// <summary>How many cracks the titan's plates show: each is a wall that it has bounced off.</summary>
    public static int Cracks(Enemy titan) => titan.Node.Children.Count(part => part.Name.StartsWith("Crack") && part.IsActive);

    /// <summary>Whether the ring of stars turns over its head.</summary>
    public static bool LooksDazed(Enemy mob) => mob.Node.Find("Stars") is { IsActive: true };

    /// <summary>Whether its mouth glows, which comes before a volley and lasts through it.</summary>
    public static bool Glows(Enemy mob) => mob.Node.Find("Warning") is { IsActive: true };

    /// <summary>A keg whose fuse burns shows its attack and reddens.</summary>
    public static bool IsLit(Enemy mob) => mob is Quorrin && mob.Node.Find("Picture")?.Get<EnemyAnim>()?.Acting == EnemyAnim.Attack;

    /// <summary>Coins lying about, where they are drawn.</summary>
    public static IEnumerable<Vector2> Coins =>
        World.FindAll<Coin>().Where(coin => coin.Node.Find("Picture") is { IsActive: true }).Select(coin => coin.Node.Position);

    /// <summary>The stars that have fallen for the ghost and still stand in their shaft of light.</summary>
    public static IEnumerable<Vector2> Stars =>
        World.FindAll<StarDame>().Where(star => star.effspawn.IsActive).Select(star => star.Node.Position);

    /// <summary>The ledges drawn on a stage, by the middle of their tops.</summary>
    public IEnumerable<Vector2> Ledges(int stage)
    {
        var (left, right, floor) = Span(stage);
        return Drawn("Ledge").Select(ledge => new Vector2(ledge.X, Box(ledge).Top)).Where(top => top.X > left && top.X < right && top.Y < floor + 4);
    }

    IEnumerable<Node> Drawn(string name) => level.Children.Where(piece => piece.Name == name);

    static Rect Box(Node piece)
    {
        var box = piece.Need<BoxCollider>();
        return Rect.Around(piece.Position + box.Offset, box.Size);
    }
}
