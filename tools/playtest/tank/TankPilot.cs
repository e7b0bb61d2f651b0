using Brastel;
using Pellivane.Kit;

namespace Pellivane.Playtest;

/// <summary>
/// A gunner that goes by what the screen shows: the level named at the top, the two tanks and the bar over its own, the
/// ground, rock and steel drawn between them and how each has been seen to move, the falling boxes, its own shell in the
/// air, and the panels that end a level. It learns its cannon from its own shots (<see cref="Gunnery"/>), works out a
/// clear arc to where its mark will be, picks the one that its unsteady hand is least likely to spoil, and pulls back for it.
/// </summary>
public sealed class TankPilot(TestApp app)
{
    /// <summary>Frames from the hand's letting go to the drag's end, as the hands make it.</summary>
    const int LetGoLag = 2;

    /// <summary>A shell still unseen this long after its pull was let go did not leave: the cannon was not ready.</summary>
    const float NoShell = 1.5f;

    /// <summary>A shell that rose out of the top of the view comes down again within this many seconds.</summary>
    const float OutOfSight = 6;

    /// <summary>Seconds of a shell's flight that are watched to learn from: enough looks for a slow eye to judge an arc by.</summary>
    const float Watched = 1.2f;

    /// <summary>A tank's picture has room over its turret: the hull and the turret fill the lower part of it.</summary>
    static readonly Mark Hull = new(new(0.5f, 0.3f), new(0.3f, 0.22f));

    /// <summary>A box fills its picture.</summary>
    static readonly Mark Crate = new(new(0.5f), new(0.45f));

    /// <summary>Seconds of sightings that are kept, enough for two rounds of the slowest mover.</summary>
    const float Memory = 30;

    /// <summary>Seconds after which a thing no longer drawn is forgotten: it was taken, or its level is over.</summary>
    const float Forgotten = 1;

    /// <summary>Seconds over which a thing's speed and turning are judged: long enough to smooth a jolt of the eye.</summary>
    const float Judged = 0.45f;

    /// <summary>The tracks of the tanks, the pieces of the level and the falling boxes, by the node that draws each.</summary>
    readonly Dictionary<Node, Track> sightings = [];

    readonly Gunnery gunnery = new();

    /// <summary>The last shot fired: its pull, where the barrel turned then, when it was let go, and its shell's first flight.</summary>
    (Vector2 Pull, Vector2 Pivot, float At, List<(float At, Vector2 Place)> Flight)? shot;

    /// <summary>Where and when its own shell was last seen.</summary>
    (float At, Vector2 Place) lastShell = (float.MinValue, default);

    Hands Hands => app.Hands ?? Hands.Player;

    /// <summary>The hit points that its own tank's bar showed when last seen, in parts of it full and all.</summary>
    public (int Left, int Full) HitPoints { get; private set; }

    /// <summary>From deciding on a shot to the shell's leaving: the press, the pull in two moves, the rest and the letting go.</summary>
    float AimSeconds => 3 * Hands.Pace + Hands.Reaction;

    /// <summary>The level that the top of the screen names, or 0 if it names none.</summary>
    public int Level =>
        app.Texts.FirstOrDefault(text => text.StartsWith("LEVEL ") && text.Contains('/')) is { } label && int.TryParse(label[6..label.IndexOf('/')], out var number) ? number : 0;

    /// <summary>The run is over: the tank was destroyed, or the last enemy was.</summary>
    public bool RunIsOver => app.Shows("DESTROYED") || app.Shows("VICTORY!");

    /// <summary>Goes from the menu into a new run.</summary>
    public void StartRun() => app.Click("PLAY").Click("START").Until(() => Level > 0).Frames(1);

    /// <summary>The shells fired in the level that is being fought, or was last.</summary>
    public int Shots { get; private set; }

    /// <summary>Fights until the level is decided, and tells whether it was won.</summary>
    public bool FightLevel(bool idle = false)
    {
        (var level, Shots) = (Level, 0);
        app.Fly(idle ? () => Look() : TakeShot, () => Level > level || RunIsOver, within: 240);
        return Level > level || app.Shows("VICTORY!");
    }

    /// <summary>Fights on until that level begins, and tells whether it got there.</summary>
    public bool FightUpTo(int level)
    {
        while (Level < level && !app.Shows("VICTORY!"))
            if (!FightLevel()) return false;
        return true;
    }

    /// <summary>
    /// Looks, and fires if its own shell has come down and there is a way: at a falling box that it is sure to take, for
    /// the gold and repairs that the briefing promises, or else at the enemy.
    /// </summary>
    public void TakeShot()
    {
        if (Look() is not { Tank: { } tank, Foe: { } foe } field || field.Aim() is not var (pivot, _, length)) return;
        if (ShellInTheAir(field) || app.Shows("LEVEL CLEAR!") || RunIsOver) return;
        var (hull, obstacles) = (field.Of(tank), field.Solids.FindAll(Known));
        pivot += Shift(hull.Node, AimSeconds);
        var reach = gunnery.Reach ?? length;
        var box = field.Boxes.Where(Known).SelectMany(box => Candidates(pivot, reach, box, Crate, obstacles)).Where(shot => shot.Risk <= 1);
        var best = box.OrderBy(Cost).FirstOrDefault() is { Pull: var pull } sure && pull != default
            ? sure
            : Candidates(pivot, reach, field.Of(foe), Hull, obstacles).OrderBy(Cost).FirstOrDefault();
        if (best.Pull == default) return;
        Fire(best.Pull);
        shot = (best.Pull, pivot, Time.Now - LetGoLag * Time.Delta, []);
        Shots++;

        bool Known(Outline piece) => sightings.ContainsKey(piece.Node);
        static float Cost((Vector2 Pull, float Risk, float Flight) shot) => shot.Risk + shot.Flight / 10;
    }

    /// <summary>Pulls back by so many world units and lets go.</summary>
    public void Fire(Vector2 pull)
    {
        var grip = new Vector2(1, 1.5f);
        app.Drag(Camera.Main!.ToScreen(grip), Camera.Main.ToScreen(grip - pull));
    }

    /// <summary>
    /// Whether its last shell may still be flying: it is in view, or was let go a moment ago and has not shown yet, or
    /// rose out of the top of the view and has not had time to come down.
    /// </summary>
    bool ShellInTheAir(Battlefield field)
    {
        if (field.Shell is not null) return true;
        if (shot is { Flight.Count: 0, At: var firedAt } && Time.Now - firedAt < NoShell) return true;
        return lastShell.Place.Y > field.Top - 0.6f && Time.Now - lastShell.At < OutOfSight;
    }

    /// <summary>Notes where the tanks, the pieces of the level, the falling boxes and its own shell are drawn now.</summary>
    Battlefield Look()
    {
        foreach (var (gone, _) in sightings.Where(pair => Time.Now - pair.Value.Last.At > Forgotten).ToList()) sightings.Remove(gone);
        var field = new Battlefield(app.Look());
        if (field.HitPoints is { } bar) HitPoints = bar;
        IEnumerable<Seen?> tanks = [field.Tank, field.Foe];
        foreach (var outline in field.Solids.Concat(field.Boxes).Concat(tanks.OfType<Seen>().Select(field.Of)))
        {
            if (!sightings.TryGetValue(outline.Node, out var track)) sightings[outline.Node] = track = new(Memory);
            track.See(Time.Now, outline.Middle, outline.Turn);
        }
        WatchShell(field);
        return field;
    }

    /// <summary>Follows its own shell in the first part of its flight, and learns from it once that is seen.</summary>
    void WatchShell(Battlefield field)
    {
        if (field.Shell is { } shell) lastShell = (Time.Now, field.Of(shell).Middle);
        if (shot is not var (pull, pivot, letGo, flight)) return;
        if (field.Shell is not null && (flight.Count == 0 || Time.Now - flight[0].At < Watched))
        {
            flight.Add(lastShell);
            return;
        }
        if (flight.Count == 0) return;
        gunnery.Learn(pull, pivot, letGo, flight);
        shot = null;
    }

    /// <summary>Each clear arc that could hit a mark, with how likely the hand is to spoil it, and how long the shell flies.</summary>
    IEnumerable<(Vector2 Pull, float Risk, float Flight)> Candidates(Vector2 pivot, float reach, Outline aim, Mark spot, List<Outline> all)
    {
        var obstacles = all.FindAll(each => each.Node != aim.Node);
        var (mark, half) = (aim.Box.Min + aim.Box.Size * spot.Middle - aim.Middle, aim.Box.Size * spot.Half);
        var fall = gunnery.Fall;
        for (var angle = 6f; angle <= gunnery.Steepest; angle += 2)
        {
            var direction = Maths.Direction(angle);
            var muzzle = pivot + direction * reach;
            var (target, speed, flight) = (aim.Middle + mark, 0f, 1f);
            for (var refinement = 0; refinement < 4 && float.IsFinite(flight); refinement++)
            {
                target = aim.Middle + Shift(aim.Node, AimSeconds + flight) + mark;
                var gap = target - muzzle;
                flight = MathF.Sqrt(2 * (gap.X * direction.Y / direction.X - gap.Y) / fall);
                speed = gap.X / direction.X / flight;
            }
            if (!float.IsFinite(flight) || !(speed > 0) || gunnery.PullFor(speed) is not { } pull) continue;
            if (Miss(muzzle, direction * speed, target, half, obstacles) > 1) continue;
            yield return (direction * pull, Risk(muzzle, angle, speed, target, half, obstacles), flight);
        }
    }

    /// <summary>The worst of the shots that a hand a little too long, short or turned would fire, as <see cref="Miss"/> tells.</summary>
    float Risk(Vector2 muzzle, float angle, float speed, Vector2 target, Vector2 half, List<Outline> obstacles)
    {
        var worst = 0f;
        foreach (var (longer, turned) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
        {
            var velocity = Maths.Direction(angle + turned * Hands.TurnError) * speed * (1 + longer * Hands.PullError);
            worst = MathF.Max(worst, Miss(muzzle, velocity, target, half, obstacles));
        }
        return worst;
    }

    /// <summary>
    /// How far off the target a shell would pass, in halves of the target's size, so that up to 1 is a hit; or a wide miss
    /// if something will be in its way before then.
    /// </summary>
    float Miss(Vector2 muzzle, Vector2 velocity, Vector2 target, Vector2 half, List<Outline> obstacles)
    {
        const float Step = 0.02f, Blocked = 3;
        var (nearest, when) = (float.MaxValue, 0f);
        var fall = gunnery.Fall;
        for (var t = Step; t < 4; t += Step)
        {
            var off = Vector2.Abs(At(t) - target) / half;
            if (MathF.Max(off.X, off.Y) < nearest) (nearest, when) = (MathF.Max(off.X, off.Y), t);
        }
        for (var t = Step; t < when - 3 * Step; t += Step)
            if (obstacles.Exists(each => WillBlock(each, At(t), AimSeconds + t))) return Blocked;
        return nearest;

        Vector2 At(float t) => muzzle + velocity * t + new Vector2(0, -fall) * t * t / 2;
    }

    /// <summary>
    /// Rather than move a piece to where it will be, asks about the point that lies as the shell will to it. A piece that
    /// moves in a rhythm not yet seen whole is given a wider berth.
    /// </summary>
    bool WillBlock(Outline piece, Vector2 shell, float seconds)
    {
        var track = sightings[piece.Node];
        var berth = track.Moves && track.Round is null ? 0.5f : 0.24f;
        var probe = shell - Shift(piece.Node, seconds);
        probe = track.Place + (probe - track.Place).Rotated(-track.Turning(Judged) * seconds);
        return piece.Near(probe, berth);
    }

    /// <summary>How far a thing will have gone from where it was last seen, so many seconds later.</summary>
    Vector2 Shift(Node thing, float later) => sightings[thing] is { Glimpses.Count: > 1 } track ? track.Ahead(later, Judged) - track.Place : default;
}
