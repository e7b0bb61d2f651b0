using Pellivane.Kit;
using Tesmarin;

namespace Pellivane.Playtest;

/// <summary>
/// An archer who plays by eye. It sees where the heads of the two sides and the walls are drawn, judges from where it saw
/// them over the last moments where they will be when its arrow gets there, and pulls back by the feel for the bow that it
/// gets from watching its own arrows fly: no timer, table, sum or constant of the game's is read.
/// </summary>
public sealed class ArcheryPilot(TestApp app)
{
    /// <summary>
    /// It aims no steeper than this, up or down, in degrees. Upwards it is where the bow is seen to stop following the hand
    /// as one pulls; downwards a steeper shot is a gamble that it does not take.
    /// </summary>
    const float SteepestUp = 59, SteepestDown = -40;

    /// <summary>The longest pull that is still comfortable, in world units.</summary>
    const float LongestPull = 2.8f;

    /// <summary>The moves of a pull between its press and its letting go, one a beat of the hands.</summary>
    const int DragMoves = 2;

    /// <summary>A foe faster than this, in units a second, is on the move; the longest flight at which his place can be judged.</summary>
    const float Moving = 0.4f, LongestLead = 0.7f;

    /// <summary>The longest flight at which a foe whose ride has been watched from end to end can be judged.</summary>
    const float KnownLead = 1.0f;

    /// <summary>The seconds for which an arrow in flight is watched, at the most.</summary>
    const float ArrowWatch = 0.3f;

    /// <summary>A body shot aims at the belly, so many head heights under the middle of the head.</summary>
    const float BodyUnderHead = 1.6f;

    /// <summary>Room that the arrow is given round a wall.</summary>
    const float Berth = 0.1f;

    /// <summary>The share of the archer's bar at which one who may spend buys a heal.</summary>
    const float LowHealth = 0.4f;

    /// <summary>What stops an arrow, by its picture: the pieces between the archers and the foes' shelves, not the archer's own stand.</summary>
    static readonly HashSet<string> Walls = ["crate", "gong", "beam", "tower", "sail", "ward", "enemy-shelf", "boss-shelf"];

    static readonly HashSet<string> HubPictures = ["hub"];

    readonly Sightings seen = new();
    readonly BowFeel feel = new();
    BattleLook look = null!;
    Node? archerHead;

    /// <summary>The arrow last let go, until it has been watched in flight, with the pull that sent it, and its length.</summary>
    (HashSet<Node> Before, Vector2 Pull, Node? Arrow, float Length)? loosed;

    /// <summary>Whether it buys a heal, from the coins in the wallet, when its bar runs low.</summary>
    public bool Heals { get; init; }

    /// <summary>The seconds that it takes to watch an arrow and think about the next.</summary>
    public float Pause { get; init; } = 0.3f;

    /// <summary>The price of a heal, as its button last showed it, once it has been seen.</summary>
    public int? HealPrice { get; private set; }

    /// <summary>From the look that decides a shot to the arrow's leaving: the hands' reaction, and the beats of the pull.</summary>
    float AimSeconds => (app.Hands?.Reaction ?? 0) + (DragMoves + 1) * Pace;

    float Pace => app.Hands?.Pace ?? 0.1f;

    /// <summary>The level's bar at the top of the screen is drawn empty.</summary>
    bool LevelBarEmpty => Glance().LevelBar <= 0;

    bool Fallen => Glance().Fallen;

    /// <summary>Goes from the menu into the battle, and waits for its first look.</summary>
    public ArcheryPilot Start()
    {
        app.Click("PLAY").Until(() => app.Offers("Pause")).Frames(2);
        Look();
        return this;
    }

    /// <summary>
    /// Waits for the level to begin, fights until it is over or the archer falls, and tells whether it was won standing. The bar
    /// lies empty only a moment, which a pull may hide; the next level's name, or the win panel, then tells of the win.
    /// </summary>
    public bool FightLevel(bool idle = false)
    {
        if (!AwaitLevel()) return false;
        var title = Glance().Title;
        bool Over() => LevelBarEmpty || Glance().Title != title || app.Offers("NEXT");
        app.Fly(idle ? Look : TakeShot, () => Over() || Fallen, within: 180);
        return Over() && !Fallen;
    }

    /// <summary>Sits out the climb, or goes on from the win panel, until a foe stands on a full bar; false if the archer fell.</summary>
    public bool AwaitLevel()
    {
        bool Ready() => Glance() is { Foe: not null, LevelBar: > 0, ArcherHealth: not null } && !app.Offers("NEXT");
        app.Until(() => Ready() || Fallen || app.Offers("NEXT"), within: 12);
        if (app.Offers("NEXT")) app.Seconds(0.4f).Click("NEXT").DismissAd().Until(() => Ready() || Fallen, within: 12);
        app.LevelBegins();
        if (HealPrice is null) HealOffer();
        return !Fallen;
    }

    /// <summary>Goes from the lose panel into a new battle.</summary>
    public void Replay() => app.Until(() => app.Offers("REPLAY"), within: 12).Click("REPLAY").DismissAd().Frames(3);

    /// <summary>
    /// Looks; heals, if it is allowed to spend and the bar runs low; else shoots at the foe if there is one, seen long enough to
    /// judge, and a way to him; then watches a moment.
    /// </summary>
    public void TakeShot()
    {
        if (app.Offers("NEXT")) return;
        Look();
        if (Heals && look.ArcherHealth <= LowHealth && HealOffer() is var (charges, price))
        {
            // The button shows its free charges while there are any, and its price after.
            if (charges > 0) app.Click("Heal");
            else if (look.Gold >= price) app.Buy("Heal", () => Glance().ArcherHealth >= 1);
            return;
        }

        if (look.Frozen || FindPull() is not { } pull) return;
        Shoot(pull);
        Watch(Pause);
    }

    /// <summary>Keeps looking, as often as the eyes take things in, for so many seconds or until the level is decided.</summary>
    public ArcheryPilot Watch(float seconds)
    {
        for (var end = Time.RealNow + seconds; Time.RealNow < end && !(LevelBarEmpty || Fallen);)
        {
            Look();
            app.Comes(() => LevelBarEmpty || Fallen, MathF.Min(Pace, end - Time.RealNow));
        }
        return this;
    }

    /// <summary>Pulls back by so many world units and lets go, and then watches for the arrow to learn from its flight.</summary>
    public TestApp Shoot(Vector2 pull)
    {
        LearnFromArrow(Glance());
        var before = Arrows(app.Look()).ToHashSet();
        loosed = (before, pull, null, 0);
        app.FrameEnded += WatchArrow;
        return app.Drag(Grip(default), Grip(pull), DragMoves);
    }

    /// <summary>Pulls back and holds.</summary>
    public void Draw(Vector2 pull) => app.Press(Grip(default)).Seconds(0.1f).MoveTo(Grip(pull));

    /// <summary>
    /// Looks, and finds the pull for the flattest clear arc to the foe's head or, failing that, to its body. A foe on the move is
    /// shot in the body, and only by an arc short enough to judge where he will be.
    /// </summary>
    public Vector2? FindPull(bool atHead = true)
    {
        Look();
        if (look.Archer is not { } archer || look.Foe is not { } foe || !seen.Judges(foe.Node)) return null;
        var moving = seen.SpeedOf(foe.Node) > Moving;
        var head = look.Box(foe).Height;
        var below = atHead && !moving ? Vector2.Zero : new Vector2(0, BodyUnderHead * head);
        for (var angle = SteepestDown; angle <= SteepestUp; angle += 3)
            if (PullFor(archer.Node, foe.Node, below, Maths.Direction(angle), moving ? Lead(foe.Node) : float.MaxValue) is { } pull) return pull;
        return atHead && !moving ? FindPull(atHead: false) : null;
    }

    /// <summary>How far ahead a moving foe can be judged: further once he has been seen to turn back at both ends of his ride.</summary>
    float Lead(Node foe) => seen.Of(foe) is var track && (track.Round is not null || track.Ends(0) is not null || track.Ends(1) is not null)
        ? KnownLead : LongestLead;

    /// <summary>Notes where everything that matters is drawn now, and learns from the arrow last let go once it is in flight.</summary>
    public void Look()
    {
        look = Glance();
        seen.ForgetGone();
        foreach (var head in new[] { look.Archer, look.Foe }.OfType<Seen>()) seen.Note(head.Node, look.Box(head).Center);
        foreach (var piece in look.Solid(Walls).Concat(look.Solid(HubPictures)).Select(look.Shape)) seen.Note(piece.Node, piece.Middle, piece.Turn);
    }

    /// <summary>Looks at the battle, keeping an eye on the archer's head once it has been seen under its bar.</summary>
    internal BattleLook Glance()
    {
        var now = new BattleLook(app, archerHead);
        if (now is { Archer: { } archer, ArcherHealth: not null }) archerHead = archer.Node;
        return now;
    }

    (int Charges, int? Price)? HealOffer()
    {
        if (app.Buttons.FirstOrDefault(button => button.IsCalled("Heal")) is not { } button) return null;
        var offer = Glance().Offer(button);
        HealPrice = offer.Price ?? HealPrice;
        return offer;
    }

    /// <summary>The archer's own arrows in sight, by their picture.</summary>
    static IEnumerable<Node> Arrows(Eyes eyes) => eyes.Showing("archery/field#arrow").Select(piece => piece.Node);

    /// <summary>
    /// Follows the arrow last let go with the eyes, frame by frame: the first of its picture drawn since. Once it has landed,
    /// or been watched long enough, learns from it.
    /// </summary>
    void WatchArrow()
    {
        if (loosed is not var (before, pull, arrow, length)) return;
        var now = Glance();
        if (now.Archer is { } archer) seen.Note(archer.Node, now.Box(archer).Center);
        var eyes = app.Look();
        if (arrow is null)
        {
            // Along the pull, a thin shaft covers its length across and up in proportion.
            arrow = Arrows(eyes).FirstOrDefault(node => !before.Contains(node));
            if (arrow is null || eyes.InWorld(arrow) is not { } first) return;
            var way = Vector2.Normalize(pull);
            loosed = (before, pull, arrow, length = first.Width * MathF.Abs(way.X) + first.Height * MathF.Abs(way.Y));
        }

        var track = seen.Of(arrow);
        if (arrow.IsAlive() && eyes.InWorld(arrow) is { } box) seen.Note(arrow, box.Center);
        var landed = !arrow.IsAlive() || !eyes.Shows(arrow) || track.TopSpeed() > 3 && track.Velocity(0).Length() < 1;
        if (landed || track.Watched >= ArrowWatch) LearnFromArrow(now);
    }

    /// <summary>Learns what it can from the looks at the arrow last let go, and is done with it.</summary>
    void LearnFromArrow(BattleLook now)
    {
        app.FrameEnded -= WatchArrow;
        if (loosed is (_, var pull, { } arrow, var length) && now.Archer is { } archer)
        {
            var (shoulders, size) = (seen.Of(archer.Node), now.Box(archer).Size);
            feel.Learn(seen.Of(arrow).Glimpses, time => BowFeel.Shoulder(Rect.Around(shoulders.PlaceAt(time), size)), pull.Length(), length);
        }
        loosed = null;
    }

    static Vector2 Grip(Vector2 pull) => Camera.Main!.ToScreen(new Vector2(1, 0.5f) - pull);

    Vector2? PullFor(Node archer, Node target, Vector2 below, Vector2 direction, float longestFlight)
    {
        var head = look.Box(look.Archer!);
        var shoulderNow = BowFeel.Shoulder(Rect.Around(seen.Foresee(archer, AimSeconds).Place, head.Size));
        var from = shoulderNow + direction * feel.Ahead;
        var (speed, flight, fall) = (0f, 0.5f, feel.Fall);
        for (var refinement = 0; refinement < 3; refinement++)
        {
            var goal = seen.Foresee(target, AimSeconds + flight).Place - below;
            var (across, rise) = (goal.X - from.X, goal.Y - from.Y);
            var climb = direction.Y / direction.X * across - rise;
            if (across <= 0 || climb <= 0) return null;
            speed = across / direction.X * MathF.Sqrt(fall / (2 * climb));
            flight = across / (direction.X * speed);
        }

        var pull = MathF.Sqrt(speed / feel.SpeedPerPullSquared);
        if (!(pull <= LongestPull) || flight > longestFlight) return null;
        var hubs = look.Solid(HubPictures).Select(look.Shape).ToList();
        var walls = look.Solid(Walls).Select(look.Shape).Select(piece => (piece, hub: HubOf(piece, hubs))).ToList();
        for (var t = 0f; t < flight; t += 0.015f)
        {
            var arrow = from + direction * speed * t + new Vector2(0, -fall * t * t / 2);
            if (walls.Exists(wall => WillBlock(wall.piece, wall.hub, arrow, AimSeconds + t))) return null;
        }

        return direction * pull;
    }

    /// <summary>The hub that a sail is seen to hang from, if any: one drawn within reach of the sail's middle.</summary>
    static Node? HubOf(Outline sail, List<Outline> hubs)
    {
        if (BattleLook.PictureOf(sail.Piece.PictureName!) != "sail") return null;
        var (along, across) = Sides(sail);
        var reach = MathF.Max(along, across);
        return hubs.Find(hub => Vector2.Distance(hub.Middle, sail.Middle) < reach * 0.6f)?.Node;
    }

    /// <summary>
    /// Whether the arrow, at a point, will be inside the piece as it will be drawn then. Rather than move the drawn shape to
    /// where it will be, asks about the point that lies to the shape now as the arrow will lie to the piece then.
    /// </summary>
    bool WillBlock(Outline piece, Node? hub, Vector2 arrow, float seconds)
    {
        var (now, then) = (seen.Of(piece.Node).Last, seen.Foresee(piece.Node, seconds, hub));
        var probe = now.Place + (arrow - then.Place).Rotated(now.Turn - then.Turn);
        if (BattleLook.PictureOf(piece.Piece.PictureName!) != "gong") return piece.Near(probe, Berth);
        var (along, across) = Sides(piece);
        return Vector2.Distance(probe, piece.Middle) < MathF.Min(along, across) / 2 + Berth;
    }

    /// <summary>The two sides of a picture, drawn as a quad whose first triangle runs along one side and up the other.</summary>
    static (float Along, float Across) Sides(Outline piece) =>
        piece.Parts is [var first, ..] ? (Vector2.Distance(first.A, first.B), Vector2.Distance(first.B, first.C)) : (piece.Box.Width, piece.Box.Height);
}
