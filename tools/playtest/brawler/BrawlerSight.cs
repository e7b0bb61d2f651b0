using Obrindel;

namespace Pellivane.Playtest;

/// <summary>
/// What a player of the brawler sees, and remembers of what was seen: the hero and the mobs by their pictures, the
/// ground, the planks and the stone walls where they are drawn, the door and its lock, coins, stars, and the flags of
/// the stages on the bar at the top. Whatever moves is judged from where it was drawn over the last looks. Nothing
/// here reads a collider, a layer, a tag, a counter or a timer: only the frame as it was drawn.
/// </summary>
sealed class BrawlerSight
{
    /// <summary>How far one stage's mobs keep from its ends, as a player soon finds.</summary>
    const float EndMargin = 1.6f;

    /// <summary>How far back, in seconds, the eye compares where a thing is with where it was, to tell how it moves.</summary>
    const float Glance = 0.2f;

    /// <summary>How far from a gate's middle its stone may be drawn.</summary>
    const float GateReach = 1;

    /// <summary>Ground is remembered in columns this wide.</summary>
    const float Column = 0.5f;

    const string MobArt = "brawler/mobs/", Bone = "kit/bone", Plank = "brawler/things#plank", GateFittings = "brawler/things#gate";
    const string DoorPicture = "brawler/things#door", LockPicture = "brawler/things#lock", Coin = "kit/icons#coin", Shaft = "brawler/things#shaft";
    const string Potion = "brawler/things#potion";
    const string Dizzy = "brawler/things#dizzy", Glow = "kit/particles#burst", BarFrame = "brawler/things#bar", BarFill = "brawler/things#fill";

    readonly TestApp app;
    readonly Track heroSeen = new(memory: 2);
    readonly Dictionary<Node, Track> mobsSeen = [];
    readonly Dictionary<Node, float> gates = [];
    readonly List<float> guessedGates = [];
    readonly Dictionary<Node, Rect> planks = [];
    readonly Dictionary<int, float> groundTops = [];
    float? leftEnd, rightEnd;

    /// <summary>Where the lock was seen on the door, from the door's middle.</summary>
    Rect? lockOnDoor;
    Eyes eyes;

    public BrawlerSight(TestApp app)
    {
        this.app = app;
        eyes = app.Look();
        var bone = eyes.Pieces.First(piece => piece.PictureName?.StartsWith(Bone) == true);
        Hero = eyes.Pieces.Where(piece => piece.Drawable is SortGroup && bone.Node.IsWithin(piece.Node)).Last().Node.Parent!;
        Look();
    }

    /// <summary>The figure drawn in bones, the only one in the fight.</summary>
    public Node Hero { get; }

    public Vector2 HeroAt => Hero.Position;

    /// <summary>1 when the hero is drawn facing right, -1 when facing left.</summary>
    public float HeroFacing => Hero.Scale.X < 0 ? -1 : 1;

    /// <summary>How fast he rises, from where he was drawn at the last looks.</summary>
    public float HeroClimb { get; private set; }

    /// <summary>How fast his rise slows, or his fall quickens, over the last three looks.</summary>
    public float HeroFall => -heroSeen.Acceleration.Y;

    /// <summary>Whether he is seen standing: not rising or falling, with ground or a plank drawn just under his feet.</summary>
    public bool HeroStands { get; private set; }

    /// <summary>The plank that he stands on, if he stands on one.</summary>
    public Rect? Underfoot { get; private set; }

    /// <summary>The gates seen so far, and those that the fight showed it had passed, from left to right.</summary>
    public float[] Gates => [.. gates.Values.Concat(guessedGates).Order()];

    /// <summary>Where the door was seen, if it was.</summary>
    public float? Door { get; private set; }

    /// <summary>Whether the door was seen without its lock.</summary>
    public bool DoorIsOpen { get; private set; }

    /// <summary>The mobs in sight that are still on their feet.</summary>
    public List<SeenMob> Mobs { get; } = [];

    /// <summary>The mobs that it has seen play their death.</summary>
    public HashSet<Node> Fallen { get; } = [];

    /// <summary>Coins lying about, where they are drawn.</summary>
    public List<Vector2> Coins { get; } = [];

    /// <summary>The stars that have fallen for the ghost and still stand in their shaft of light.</summary>
    public List<float> Stars { get; } = [];

    /// <summary>The potions that float in their bubbles, where they are drawn.</summary>
    public List<Vector2> Potions { get; } = [];

    /// <summary>How many of the stages the bar at the top shows as passed.</summary>
    public int Passed { get; private set; }

    /// <summary>The stage that the hero is in, from 0, by the gates on either side of him.</summary>
    public int Stage => Math.Min(Gates.Count(gate => gate <= HeroAt.X), 2);

    /// <summary>
    /// Where mobs of a stage walk: its floor from one end to the other, less a margin. An end not yet seen is taken to be
    /// as far as the eye reaches now.
    /// </summary>
    public (float Left, float Right, float Floor) Span(int stage)
    {
        var view = Camera.Main!.View;
        var gates = Gates;
        var left = stage == 0 ? leftEnd ?? view.Left : stage <= gates.Length ? gates[stage - 1] : view.Left;
        var right = stage < gates.Length ? gates[stage] : stage == 2 && rightEnd is { } end ? end : MathF.Max(view.Right, left + 2 * EndMargin + 1);
        return (left + EndMargin, right - EndMargin, FloorOf(left, right) + 0.05f);
    }

    /// <summary>Whether the way out of a stage is open: its flag is passed, or for the last stage the door has no lock.</summary>
    public bool IsCleared(int stage) => stage < 2 ? Passed > stage : DoorIsOpen;

    /// <summary>The planks drawn on a stage, by the middle of their tops.</summary>
    public IEnumerable<Vector2> Ledges(int stage)
    {
        var (left, right, floor) = Span(stage);
        return planks.Values.Select(box => new Vector2(box.Center.X, box.Top)).Where(top => top.X > left && top.X < right && top.Y < floor + 4);
    }

    /// <summary>The top of the ground drawn at a place along the level, if it was ever seen there.</summary>
    public float? GroundAt(float x) => groundTops.TryGetValue(ColumnOf(x), out var top) ? top : null;

    /// <summary>Whether stone or a step of the ground stands beside him on that side, within a reach, higher than a little over his feet.</summary>
    public bool WallBeside(float way, float reach, float over)
    {
        var (x, feet) = (HeroAt.X, HeroAt.Y + over);
        var near = x + way * reach;
        var walls = eyes.Pieces.Where(IsWall).Select(piece => eyes.ToWorld(piece.OnScreen));
        return walls.Any(box => box.Bottom < feet && box.Top > feet && Math.Min(box.Right, MathF.Max(x, near)) >= Math.Max(box.Left, MathF.Min(x, near)))
            || StepsUp(way, reach, over);
    }

    /// <summary>Whether the ground rises higher than a little over his feet within a reach on that side.</summary>
    public bool StepsUp(float way, float reach, float over)
    {
        for (var d = 0.3f; d <= reach + 0.01f; d += 0.25f)
            if (GroundAt(HeroAt.X + way * d) > HeroAt.Y + over) return true;
        return false;
    }

    /// <summary>Whether more than half of a box is on the screen.</summary>
    static bool SeesMostOf(Rect box) => Camera.Main!.View is var view && view.Overlaps(box) && view.Intersection(box) is var seen
        && seen.Width * seen.Height > box.Width * box.Height / 2;

    /// <summary>Whether the whole of a box is on the screen, so that nothing drawn in it is cut off.</summary>
    static bool SeesWhole(Rect box) => Camera.Main!.View is var view && view.Contains(box.Min) && view.Contains(box.Max);

    /// <summary>Where a mob will be in so many seconds, as it has been seen to move over the last looks.</summary>
    public Vector2 Ahead(SeenMob mob, float seconds) => mobsSeen.TryGetValue(mob.Handle, out var track) ? track.Ahead(seconds, Glance) : mob.At;

    /// <summary>Looks at the screen and notes where everything is drawn now; called once a look.</summary>
    public void Look()
    {
        eyes = app.Look();
        var view = Camera.Main!.View;
        RememberGround(view);
        foreach (var plank in eyes.Showing(Plank)) planks[plank.Node] = eyes.ToWorld(plank.OnScreen);
        foreach (var fittings in eyes.Showing(GateFittings))
        {
            var x = gates[fittings.Node] = eyes.ToWorld(fittings.OnScreen).Center.X;
            guessedGates.RemoveAll(guess => MathF.Abs(guess - x) < 12);
        }
        if (eyes.Showing(DoorPicture).FirstOrDefault() is { } door) SeeDoor(door);
        // The cliffs stand before the first gate and beyond the door: a gate on its way up, its fittings already out of
        // sight, is stone as tall, and is not taken for an end.
        foreach (var wall in eyes.Pieces.Where(IsWall).Where(piece => !eyes.Of(piece.Node).Any(part => part.PictureName == GateFittings)))
        {
            var box = eyes.ToWorld(wall.OnScreen);
            if (box.Center.X < HeroAt.X && (Gates is not [var first, ..] || box.Right < first - GateReach)) leftEnd = box.Right;
            else if (box.Center.X > HeroAt.X && Door is { } beyond && box.Left > beyond) rightEnd = box.Left;
        }
        Passed = eyes.Pieces.Count(piece => piece.PictureName == "brawler/screens#flag-pass");

        Mobs.Clear();
        foreach (var creature in eyes.Pieces.Where(piece => piece.Drawable is SortGroup && piece.PictureName?.StartsWith(MobArt) == true))
            if (Read(creature) is var mob && mob.IsDown) Fallen.Add(mob.Handle);
            else Mobs.Add(mob);
        foreach (var mob in Mobs)
        {
            if (!mobsSeen.TryGetValue(mob.Handle, out var track)) mobsSeen[mob.Handle] = track = new(memory: 2);
            track.See(Time.Now, mob.At);
        }
        Coins.Clear();
        Coins.AddRange(eyes.Showing(Coin).Where(piece => piece.Drawable is SpriteView).Select(piece => eyes.ToWorld(piece.OnScreen).Center));
        Potions.Clear();
        Potions.AddRange(eyes.Showing(Potion).Select(piece => eyes.ToWorld(piece.OnScreen).Center));
        Stars.Clear();
        Stars.AddRange(eyes.Showing(Shaft).Select(piece => eyes.ToWorld(piece.OnScreen).Center.X));

        // Mobs that come while the way on was open mean that he has walked into the next stage, though its gate rose out
        // of sight before he saw it: it is somewhere behind him.
        if (Stage < 2 && Passed > Stage && Mobs.Count > 0) guessedGates.Add(HeroAt.X - 6);

        heroSeen.See(Time.Now, HeroAt);
        HeroClimb = heroSeen.Velocity(Glance).Y;
        var steady = MathF.Abs(HeroClimb) * Glance < 0.05f;
        Underfoot = planks.Values.Where(box => box.Left - 0.3f < HeroAt.X && box.Right + 0.3f > HeroAt.X && MathF.Abs(box.Top - HeroAt.Y) < 0.2f).Cast<Rect?>().FirstOrDefault();
        var onGround = new[] { -0.25f, 0, 0.25f }.Any(d => GroundAt(HeroAt.X + d) is { } top && MathF.Abs(top - HeroAt.Y) < 0.2f);
        HeroStands = steady && (Underfoot is not null || onGround);
        if (!HeroStands) Underfoot = null;
    }

    /// <summary>
    /// Judges the lock where it hangs: once seen, its place on the door is known, and a lock missing from most of that
    /// place means an open door though the foot of the door is out of sight. Before that, only a door seen whole is judged.
    /// </summary>
    void SeeDoor(Seen door)
    {
        var box = eyes.ToWorld(door.OnScreen);
        Door = box.Center.X;
        if (eyes.Of(door.Node).FirstOrDefault(part => part.PictureName == LockPicture) is { } seenLock)
        {
            var lockBox = eyes.ToWorld(seenLock.OnScreen);
            (lockOnDoor, DoorIsOpen) = (new(lockBox.Min - box.Center, lockBox.Max - box.Center), false);
        }
        else if (lockOnDoor is { } place ? SeesMostOf(new(box.Center + place.Min, box.Center + place.Max)) : SeesWhole(box)) DoorIsOpen = true;
    }

    SeenMob Read(Seen creature)
    {
        var (picture, handle) = (creature.Node, creature.Node.Parent!);
        var name = creature.PictureName!;
        var kind = name[MobArt.Length..name.IndexOf('#')];
        var over = eyes.Of(handle).Where(piece => !piece.Node.IsWithin(picture)).ToList();
        var frame = over.FirstOrDefault(piece => piece.PictureName == BarFrame);
        var fill = over.FirstOrDefault(piece => piece.PictureName == BarFill && piece.LooksRed);
        float? health = frame is null ? null : fill is null ? 0 : MathF.Min(1, fill.OnScreen.Width / frame.OnScreen.Width);
        var glows = over.Count(piece => piece.PictureName == Glow && piece.Drawable is SpriteView);
        return new(handle, kind, eyes.ToWorld(creature.OnScreen), picture.Get<EnemyAnim>()?.Acting, health, over.Any(piece => piece.PictureName == Dizzy), glows);
    }

    /// <summary>Notes the top of the ground drawn along what the screen shows: earth that runs down out of sight.</summary>
    void RememberGround(Rect view)
    {
        var earth = eyes.Pieces.Where(piece => piece.Drawable is ShapeView && eyes.ToWorld(piece.OnScreen).Bottom < view.Bottom - 1).ToList();
        for (var x = MathF.Ceiling(view.Left / Column) * Column; x < view.Right; x += Column)
        {
            // Ground stays where it is: what was seen once is looked at again only near his feet.
            if (groundTops.ContainsKey(ColumnOf(x)) && MathF.Abs(x - HeroAt.X) > 2) continue;
            var top = earth.Select(piece => eyes.TopAt(piece, x)).Max();
            if (top is { } seen) groundTops[ColumnOf(x)] = seen;
        }
    }

    /// <summary>Stone that stands tall from the floor: the cliffs at the ends and the gates.</summary>
    bool IsWall(Seen piece) => piece.Drawable is ShapeView && eyes.ToWorld(piece.OnScreen) is { Height: > 6, Width: < 15 } box && box.Bottom > Camera.Main!.View.Bottom - 1;

    float FloorOf(float left, float right)
    {
        var tops = groundTops.Where(column => column.Key * Column > left + 1 && column.Key * Column < right - 1).Select(column => column.Value).ToList();
        if (tops.Count == 0) return HeroAt.Y;
        // The floor of a stage is where most of its ground lies.
        return tops.GroupBy(top => MathF.Round(top, 1)).MaxBy(group => group.Count())!.Average();
    }

    static int ColumnOf(float x) => (int)MathF.Round(x / Column);
}
