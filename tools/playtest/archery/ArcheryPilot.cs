using Pellivane.Kit;
using Tesmarin;

namespace Pellivane.Playtest;

/// <summary>
/// An archer who plays by eye. It sees where the foe and the walls are drawn, judges from where it saw them over the last
/// moment where they will be when its arrow gets there, and pulls back by its own feel for the bow: no timer, table or sum of
/// the game's is read.
/// </summary>
public sealed class ArcheryPilot(TestApp app)
{
    /// <summary>
    /// What practice teaches of the bow, on the clock on the wall: an arrow leaves so many units a second for each unit of pull,
    /// squared, from the tip of the drawn arrow, so far ahead of the shoulder that the bow turns about, and falls as anything on
    /// this field is seen to fall. The bow will not point steeper than so many degrees.
    /// </summary>
    const float SpeedPerPullSquared = 1.76f, LaunchAhead = 0.66f, Fall = 6.28f, SteepestAim = 60;

    /// <summary>The longest pull that is still comfortable, in world units.</summary>
    const float LongestPull = 2.8f;

    /// <summary>The moves of a pull between its press and its letting go, one a beat of the hands.</summary>
    const int DragMoves = 2;

    /// <summary>A foe faster than this, in units a second, is on the move; the longest flight at which his place can be judged.</summary>
    const float Moving = 0.4f, LongestLead = 0.7f;

    /// <summary>Room that the arrow is given round a wall.</summary>
    const float Berth = 0.1f;

    /// <summary>The share of the archer's bar at which one who may spend buys a heal.</summary>
    const float LowHealth = 0.4f;

    readonly Sightings seen = new();

    /// <summary>Whether it buys a heal, from the coins in the wallet, when its bar runs low.</summary>
    public bool Heals { get; init; }

    /// <summary>The seconds that it takes to watch an arrow and think about the next.</summary>
    public float Pause { get; init; } = 0.3f;

    /// <summary>From the look that decides a shot to the arrow's leaving: the hands' reaction, and the beats of the pull.</summary>
    float AimSeconds => (app.Hands?.Reaction ?? 0) + (DragMoves + 1) * Pace;

    float Pace => app.Hands?.Pace ?? 0.1f;

    /// <summary>The other side's archer who is still on his feet, if one is drawn.</summary>
    public static Foe? Foe => World.FindAll<Foe>().Find(foe => !foe.figure.IsLimp);

    static PlayerStickManController Archer => GameManager.instance.player;

    /// <summary>The level's bar at the top of the screen is drawn empty.</summary>
    static bool LevelBarEmpty => HealthBar.instance.slider.Value <= 0;

    /// <summary>The level's name at the top of the screen, which the next level's replaces as soon as it is loaded.</summary>
    static string Title => GameManager.instance.uiManager.title.Text;

    /// <summary>The archer lies fallen.</summary>
    static bool Fallen => Archer.figure.IsLimp;

    /// <summary>Ice is drawn round the archer, who cannot draw the bow until it breaks.</summary>
    static bool Frozen => Archer.effectIce.Active;

    /// <summary>Goes from the menu into the battle.</summary>
    public ArcheryPilot Start()
    {
        app.Click("PLAY").Until(() => app.Scene == ArcheryGame.BattleSceneName).Frames(2);
        return this;
    }

    /// <summary>
    /// Waits for the level to begin, fights until it is over or the archer falls, and tells whether it was won standing. The bar
    /// lies empty only a moment, which a pull may hide; the next level's name, or the win panel, then tells of the win.
    /// </summary>
    public bool FightLevel(bool idle = false)
    {
        if (!AwaitLevel()) return false;
        var title = Title;
        bool Over() => LevelBarEmpty || Title != title || app.Offers("NEXT");
        app.Fly(idle ? Look : TakeShot, () => Over() || Fallen, within: 180);
        return Over() && !Fallen;
    }

    /// <summary>Sits out the climb, or goes on from the win panel, until a foe stands on a full bar; false if the archer fell.</summary>
    public bool AwaitLevel()
    {
        bool Ready() => Foe is not null && !LevelBarEmpty && !app.Offers("NEXT");
        app.Until(() => Ready() || Fallen || app.Offers("NEXT"), within: 12);
        if (app.Offers("NEXT")) app.Seconds(0.4f).Click("NEXT").DismissAd().Until(() => Ready() || Fallen, within: 12);
        app.LevelBegins();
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
        if (Heals && Archer.bar.Value <= LowHealth && !Fallen)
        {
            // The button shows its free charges while there are any, and its price after.
            if (Skill.Heal.Charges > 0) app.Click(Skill.Heal.Name);
            else if (app.Gold >= Skill.Heal.Price) app.Buy(Skill.Heal.Name, () => Archer.bar.Value >= 1);
            return;
        }

        if (Frozen || FindPull() is not { } pull) return;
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

    /// <summary>Pulls back by so many world units and lets go.</summary>
    public void Shoot(Vector2 pull) => app.Drag(Grip(default), Grip(pull), DragMoves);

    /// <summary>Pulls back and holds.</summary>
    public void Draw(Vector2 pull) => app.Press(Grip(default)).Seconds(0.1f).MoveTo(Grip(pull));

    /// <summary>
    /// Looks, and finds the pull for the flattest clear arc to the foe's head or, failing that, to its body. A foe on the move is
    /// shot in the body, and only by an arc short enough to judge where he will be.
    /// </summary>
    public Vector2? FindPull(bool atHead = true)
    {
        Look();
        if (Foe is not { } foe || !seen.Judges(foe.figure[Bone.Waist])) return null;
        var moving = seen.SpeedOf(foe.figure[Bone.Waist]) > Moving;
        var target = atHead && !moving ? foe.figure[Bone.Head] : foe.figure[Bone.Waist];
        for (var angle = -40f; angle < SteepestAim; angle += 3)
            if (PullFor(target, Maths.Direction(angle), moving ? LongestLead : float.MaxValue) is { } pull) return pull;
        return atHead && !moving ? FindPull(atHead: false) : null;
    }

    /// <summary>Notes where everything that matters is drawn now.</summary>
    public void Look()
    {
        seen.ForgetGone();
        seen.Note(Archer.bow.Node);
        if (Foe is { } foe) foreach (var bone in new[] { Bone.Head, Bone.Waist }) seen.Note(foe.figure[bone]);
        foreach (var piece in Walls()) seen.Note(piece.Node);
        foreach (var hub in Hubs()) seen.Note(hub.Node);
    }

    static Vector2 Grip(Vector2 pull) => Camera.Main!.ToScreen(new Vector2(1, 0.5f) - pull);

    /// <summary>What stops an arrow, by its look: the pieces between the archers and the foes' shelves, not the archer's own stand.</summary>
    static readonly HashSet<string> Solid = ["crate", "gong", "beam", "tower", "sail", "ward", "enemy-shelf", "boss-shelf"];

    /// <summary>The solid pieces drawn between the archers: a ward still drawn as a ghost lets arrows through.</summary>
    static IEnumerable<SpriteView> Walls() =>
        World.FindAll<SpriteView>().Where(view => view.IsRunning && Solid.Contains(ArtOf(view)) && Opacity(view.Node) > 0.9f);

    /// <summary>The hubs that sails turn round.</summary>
    static IEnumerable<SpriteView> Hubs() => World.FindAll<SpriteView>().Where(view => view.IsRunning && ArtOf(view) == "hub");

    static string ArtOf(SpriteView view) => view.Sprite?.Name.Split('#')[^1] ?? "";

    static float Opacity(Node node)
    {
        var alpha = 1f;
        for (var each = node; each is not null; each = each.Parent) alpha *= each.Alpha;
        return alpha;
    }

    Vector2? PullFor(Node target, Vector2 direction, float longestFlight)
    {
        var from = seen.Foresee(Archer.bow.Node, AimSeconds).Place + direction * LaunchAhead;
        var (speed, flight) = (0f, 0.5f);
        for (var refinement = 0; refinement < 3; refinement++)
        {
            var goal = seen.Foresee(target, AimSeconds + flight).Place;
            var (across, rise) = (goal.X - from.X, goal.Y - from.Y);
            var climb = direction.Y / direction.X * across - rise;
            if (across <= 0 || climb <= 0) return null;
            speed = across / direction.X * MathF.Sqrt(Fall / (2 * climb));
            flight = across / (direction.X * speed);
        }

        var pull = MathF.Sqrt(speed / SpeedPerPullSquared);
        if (!(pull <= LongestPull) || flight > longestFlight) return null;
        var walls = Walls().Select(view => (view, hub: HubOf(view))).ToList();
        for (var t = 0f; t < flight; t += 0.015f)
        {
            var arrow = from + direction * speed * t + new Vector2(0, -Fall * t * t / 2);
            if (walls.Exists(wall => WillBlock(wall.view, wall.hub, arrow, AimSeconds + t))) return null;
        }

        return direction * pull;
    }

    /// <summary>The hub that a sail is seen to hang from, if any.</summary>
    static Node? HubOf(SpriteView sail)
    {
        if (ArtOf(sail) != "sail") return null;
        var reach = sail.LocalBounds.Height * sail.Node.WorldScale.Y;
        return Hubs().Select(hub => hub.Node).FirstOrDefault(hub => Vector2.Distance(hub.Position, sail.Node.Position) < reach * 0.6f);
    }

    /// <summary>Whether the arrow, at a point, will be inside the piece as it will be drawn then.</summary>
    bool WillBlock(SpriteView piece, Node? hub, Vector2 arrow, float seconds)
    {
        var then = seen.Foresee(piece.Node, seconds, hub);
        var local = (arrow - then.Place).Rotated(-then.Turn) / piece.Node.WorldScale;
        var drawn = piece.LocalBounds;
        return ArtOf(piece) == "gong"
            ? Vector2.Distance(local, drawn.Center) < MathF.Min(drawn.Width, drawn.Height) / 2 + Berth
            : drawn.Grown(Berth).Contains(local);
    }
}
