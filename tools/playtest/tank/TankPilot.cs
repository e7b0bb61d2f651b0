using Brastel;
using Pellivane.Kit;

namespace Pellivane.Playtest;

/// <summary>
/// A gunner that goes by what the screen shows: the level named at the top, the two tanks and the bar over its own, the
/// pieces of the level and the falling boxes and how they have been seen to move, its own shell in the air, and the panels
/// that end a level. It works out a clear arc to where its mark will be, picks the one that its unsteady hand is least
/// likely to spoil, and pulls back for it.
/// </summary>
public sealed class TankPilot(TestApp app)
{
    /// <summary>The shell's speed for each unit of pull, as anyone learns in a few shots.</summary>
    const float SpeedPerPull = 3.472f;

    /// <summary>How fast a shell gains speed in its fall, as its dotted trail shows.</summary>
    const float Fall = 9.81f;

    /// <summary>A longer pull gains force by its square, which is hard to judge; a person keeps within it.</summary>
    const float LongestPull = 5;

    const float BarrelLength = 0.9f;

    /// <summary>The cannon turns no higher than this, with some room for a hand that is a little off.</summary>
    const float SteepestAim = 56;

    /// <summary>Where a shell must pass to hit the enemy: the middle of its hull, and half its size each way.</summary>
    static readonly Mark Hull = new(new(0, 0.5f), new(0.72f, 0.42f));

    /// <summary>Where a shell must pass to take a box: the box, which hangs from its middle, and half its size.</summary>
    static readonly Mark Crate = new(default, new(0.5f));

    /// <summary>The sightings of the two tanks and of the pieces of the level, which are forgotten with their level.</summary>
    readonly Dictionary<Node, Sighting> sightings = [];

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
    public void StartRun() => app.Click("PLAY").Click("START").Until(() => app.Scene == TankGame.BattleSceneName).Frames(1);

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
        if (Look() is not var (barrel, enemy)) return;
        if (World.Find<BulletController>() is not null || app.Shows("LEVEL CLEAR!") || RunIsOver) return;
        var obstacles = Obstacles();
        var box = Boxes().Where(sightings.ContainsKey).SelectMany(box => Candidates(barrel, box, Crate, obstacles)).Where(shot => shot.Risk <= 1);
        var best = box.OrderBy(Cost).FirstOrDefault() is { Pull: var pull } sure && pull != default
            ? sure
            : Candidates(barrel, enemy, Hull, obstacles).OrderBy(Cost).FirstOrDefault();
        if (best.Pull == default) return;
        Fire(best.Pull);
        Shots++;

        static float Cost((Vector2 Pull, float Risk, float Flight) shot) => shot.Risk + shot.Flight / 10;
    }

    /// <summary>Pulls back by so many world units and lets go.</summary>
    public void Fire(Vector2 pull)
    {
        var grip = new Vector2(1, 1.5f);
        app.Drag(Camera.Main!.ToScreen(grip), Camera.Main.ToScreen(grip - pull));
    }

    /// <summary>Notes where the tanks, the pieces of the level and the falling boxes are drawn now, and gives the two tanks.</summary>
    (Node Barrel, Node Enemy)? Look()
    {
        foreach (var gone in sightings.Keys.Where(node => node.IsDestroyed).ToList()) sightings.Remove(gone);
        var tank = World.Find<PlayerController>()?.Node;
        var (barrel, enemy) = (tank?.Find("Barrel"), World.Find<ColliderEnemy>()?.Node);
        if (tank?.Find("Bar")?.Get<WorldBar>() is { } bar) HitPoints = ((int)MathF.Round(bar.Value * bar.Notches), bar.Notches);
        if (barrel is null || enemy is null) return null;
        foreach (var node in Pieces().Concat(Boxes()).Append(barrel).Append(enemy))
        {
            if (!sightings.TryGetValue(node, out var sighting)) sightings[node] = sighting = new();
            sighting.See(Time.Now, node.Position, node.Rotation);
        }
        return (barrel, enemy);
    }

    /// <summary>The pieces that the level is drawn with.</summary>
    static IEnumerable<Node> Pieces() => World.Find<LevelManager>()?.Node.Children.SelectMany(level => level.Children) ?? [];

    /// <summary>The boxes on their parachutes, which stop a shell that meets them.</summary>
    static IEnumerable<Node> Boxes() => World.FindAll<ItemsBox>().Select(box => box.Node);

    /// <summary>What a shell can meet on its way, each with the piece that carries it round.</summary>
    List<(Node Piece, Collider Shape)> Obstacles() =>
    [
        .. Pieces().Concat(Boxes()).Where(sightings.ContainsKey)
            .SelectMany(piece => piece.AllBelow<Collider>().Where(shape => shape.Node.GetAbove<Tank>() is null).Select(shape => (piece, shape))),
    ];

    /// <summary>Each clear arc that could hit the enemy, with how likely the hand is to spoil it, and how long the shell flies.</summary>
    IEnumerable<(Vector2 Pull, float Risk, float Flight)> Candidates(Node barrel, Node aim, Mark mark, List<(Node Piece, Collider Shape)> all)
    {
        var obstacles = all.FindAll(each => each.Piece != aim);
        var pivot = barrel.Position + sightings[barrel].Shift(AimSeconds);
        for (var angle = 6f; angle <= SteepestAim; angle += 2)
        {
            var direction = Maths.Direction(angle);
            var muzzle = pivot + direction * BarrelLength;
            var (target, speed, flight) = (aim.Position + mark.Middle, 0f, 1f);
            for (var refinement = 0; refinement < 4 && float.IsFinite(flight); refinement++)
            {
                target = aim.Position + sightings[aim].Shift(AimSeconds + flight) + mark.Middle;
                var gap = target - muzzle;
                flight = MathF.Sqrt(2 * (gap.X * direction.Y / direction.X - gap.Y) / Fall);
                speed = gap.X / direction.X / flight;
            }
            if (!float.IsFinite(flight) || !(speed > 0 && speed / SpeedPerPull <= LongestPull)) continue;
            if (Miss(muzzle, direction * speed, target, mark.Half, obstacles) > 1) continue;
            yield return (direction * speed / SpeedPerPull, Risk(muzzle, angle, speed, target, mark.Half, obstacles), flight);
        }
    }

    /// <summary>The worst of the shots that a hand a little too long, short or turned would fire, as <see cref="Miss"/> tells.</summary>
    float Risk(Vector2 muzzle, float angle, float speed, Vector2 target, Vector2 half, List<(Node, Collider)> obstacles)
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
    float Miss(Vector2 muzzle, Vector2 velocity, Vector2 target, Vector2 half, List<(Node Piece, Collider Shape)> obstacles)
    {
        const float Step = 0.02f, Blocked = 3;
        var (nearest, when) = (float.MaxValue, 0f);
        for (var t = Step; t < 4; t += Step)
        {
            var off = Vector2.Abs(At(t) - target) / half;
            if (MathF.Max(off.X, off.Y) < nearest) (nearest, when) = (MathF.Max(off.X, off.Y), t);
        }
        for (var t = Step; t < when - 3 * Step; t += Step)
            if (obstacles.Exists(each => WillBlock(each.Piece, each.Shape, At(t), AimSeconds + t))) return Blocked;
        return nearest;

        Vector2 At(float t) => muzzle + velocity * t + new Vector2(0, -Fall) * t * t / 2;
    }

    /// <summary>
    /// Rather than move a piece to where it will be, asks about the point that lies as the shell will to it. A piece that
    /// moves in a rhythm not yet seen whole is given a wider berth.
    /// </summary>
    bool WillBlock(Node piece, Collider shape, Vector2 shell, float seconds)
    {
        var sighting = sightings[piece];
        var berth = sighting.Moves && !sighting.KnowsItsRound ? 0.5f : 0.24f;
        var probe = shell - sighting.Shift(seconds);
        probe = piece.Position + (probe - piece.Position).Rotated(-sighting.Turning(seconds));
        if (!shape.Bounds.Grown(berth).Contains(probe)) return false;
        if (shape.IsTrigger) return true;

        var hits = new List<Hit>();
        Physics.CircleAll(probe, berth, hits);
        return hits.Exists(hit => hit.Collider == shape);
    }
}
