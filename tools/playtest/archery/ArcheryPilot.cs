using Pellivane.Kit;
using Tesmarin;

namespace Pellivane.Playtest;

/// <summary>An archer: looks for a clear arc to where the foe's head will be, and pulls back for it.</summary>
public sealed class ArcheryPilot(TestApp app)
{
    /// <summary>The game time from deciding to letting go.</summary>
    const float AimSeconds = 0.24f;

    const float LongestPull = 2.8f;

    readonly DiceCup hand = new(app.Setup.Seed);

    /// <summary>How far off each pull may be, in world units; a person is not exact.</summary>
    public float Wobble { get; init; } = 0.04f;

    /// <summary>The seconds that it takes to watch an arrow and think about the next.</summary>
    public float Pause { get; init; } = 0.6f;

    public static Foe? Foe => World.FindAll<Foe>().Find(foe => !foe.IsDead);

    static GameManager Battle => GameManager.instance;

    /// <summary>Goes from the menu into the battle.</summary>
    public ArcheryPilot Start()
    {
        app.Click("PLAY").Until(() => app.Scene == ArcheryGame.BattleSceneName).Frames(2);
        return this;
    }

    /// <summary>Waits for the level to begin, fights until it is decided, and tells whether it was won.</summary>
    public bool FightLevel(bool idle = false)
    {
        AwaitLevel();
        var level = Battle.currentLevel;
        app.Fly(idle ? () => { } : TakeShot, () => Battle.currentLevel != level || Battle.isLost, within: 180);
        return Battle.currentLevel != level;
    }

    /// <summary>Sits out the climb, or goes on from the win panel.</summary>
    public void AwaitLevel()
    {
        app.Until(() => !Battle.isCheckWin || Battle.isLost, within: 10);
        if (Battle.gameWin.Visible) app.Seconds(0.4f).Click("NEXT").DismissAd().Seconds(0.2f);
    }

    /// <summary>Goes from the lose panel into a new battle.</summary>
    public void Replay() => app.Until(() => app.Offers("REPLAY"), within: 12).Click("REPLAY").DismissAd().Frames(3);

    /// <summary>Shoots at the foe if there is one, and a way to it.</summary>
    public void TakeShot()
    {
        if (Battle.player.isCheckIce || FindPull() is not { } pull) return;
        Shoot(pull + new Vector2(hand.Range(-Wobble, Wobble), hand.Range(-Wobble, Wobble)));
        app.Comes(() => Battle.isCheckWin, Pause);
    }

    /// <summary>Pulls back by so many world units and lets go.</summary>
    public void Shoot(Vector2 pull) => app.Drag(Grip(default), Grip(pull));

    /// <summary>Pulls back and holds.</summary>
    public void Draw(Vector2 pull) => app.Press(Grip(default)).Seconds(0.1f).MoveTo(Grip(pull));

    /// <summary>The pull for the flattest clear arc to the foe's head or, failing that, to its body.</summary>
    public static Vector2? FindPull(bool atHead = true)
    {
        if (Foe is not { } foe) return null;
        var walls = World.FindAll<Collider>().FindAll(piece => piece.IsRunning && Stops(piece.Node));
        for (var angle = -40f; angle < DragAndShoot.Steepest; angle += 3)
            if (PullFor(atHead ? foe.head.Node : foe.figure[Bone.Waist], Maths.Direction(angle), walls) is { } pull) return pull;
        return atHead ? FindPull(atHead: false) : null;
    }

    static Vector2 Grip(Vector2 pull) => Camera.Main!.ToScreen(new Vector2(1, 0.5f) - pull);

    static bool Stops(Node piece) => piece.Tag is Tags.Wall or Tags.Ward or Tags.Shelf && piece.Layer != Sides.Player;

    static Vector2? PullFor(Node target, Vector2 direction, List<Collider> walls)
    {
        var bow = Battle.player.bow;
        var from = Foresee(bow.Node, AimSeconds) + direction * Vector2.Distance(bow.Node.Position, bow.ShootingPoint.Position);
        var (speed, flight) = (0f, 0.5f);
        for (var refinement = 0; refinement < 3; refinement++)
        {
            var goal = Foresee(target, AimSeconds + flight);
            speed = Ballistics.SpeedToReach(from, direction, goal);
            flight = (goal.X - from.X) / (direction.X * speed);
        }

        var pull = MathF.Sqrt(speed / DragAndShoot.lauchForce);
        if (!(pull <= LongestPull)) return null;
        for (var t = 0f; t < flight; t += 0.015f)
        {
            var arrow = Ballistics.PlaceAfter(t, from, direction * speed);
            if (walls.Exists(wall => WillBlock(wall, arrow, AimSeconds + t))) return null;
        }
        return direction * pull;
    }

    /// <summary>Where a node will be, going by what carries it.</summary>
    static Vector2 Foresee(Node node, float seconds)
    {
        for (var carrier = node; carrier is not null; carrier = carrier.Parent)
        {
            var mover = carrier.Components.OfType<MoveUpDown>().FirstOrDefault(each => each.IsMoving);
            if (mover is null or Move) continue;
            var (place, left) = (carrier.Position, mover.moveSpeed * seconds);
            for (var index = mover.pointIndext; left > 0; index++)
            {
                var next = mover.point[index % mover.point.Length];
                (place, left) = (Maths.MoveTowards(place, next, left), left - Vector2.Distance(place, next));
            }
            return node.Position + place - carrier.Position;
        }
        return node.Position;
    }

    /// <summary>Rather than move a wall to where it will be, asks about the point that lies as the arrow will to it.</summary>
    static bool WillBlock(Collider wall, Vector2 arrow, float seconds)
    {
        const float Berth = 0.1f;
        var probe = arrow - (Foresee(wall.Node, seconds) - wall.Node.Position);
        if (wall.Node.GetAbove<Rotation>() is { } rotor)
            probe = rotor.Node.Position + (probe - rotor.Node.Position).Rotated(-rotor.speed * 360 * seconds);
        var local = wall.Node.ToLocal(probe) - wall.Offset;
        return wall is BoxCollider box
            ? Rect.Around(default, box.Size).Grown(Berth).Contains(local)
            : local.Length() < ((CircleCollider)wall).Radius + Berth;
    }
}
