using Brastel;

namespace Pellivane.Playtest;

/// <summary>A gunner: works out a clear arc to where the enemy will be, and pulls back for it.</summary>
public sealed class TankPilot(TestApp app)
{
    /// <summary>The shell's speed for each unit of pull, as anyone learns in a few shots.</summary>
    const float SpeedPerPull = 3.472f;

    const float LongestPull = 5;
    const float BarrelLength = 0.9f;

    /// <summary>From deciding to letting go.</summary>
    const float AimSeconds = 0.3f;

    /// <summary>How far off each pull may be, in world units; a person is not exact.</summary>
    public float Wobble { get; init; }

    readonly DiceCup hand = new(app.Setup.Seed);

    static GameManager Battle => GameManager.instace;

    /// <summary>Goes from the menu into a new run.</summary>
    public void StartRun() => app.Click("PLAY").Click("START").Until(() => app.Scene == TankGame.BattleSceneName).Frames(1);

    /// <summary>Fights until the level is decided, and tells whether it was won.</summary>
    public bool FightLevel(bool idle = false)
    {
        var level = Battle.currentLevel;
        app.Fly(idle ? () => { } : TakeShot, () => Battle.currentLevel > level || Battle.boolManager.isCheckLost, within: 240);
        return Battle.currentLevel > level;
    }

    /// <summary>Fights on until that level begins, and tells whether it got there.</summary>
    public bool FightUpTo(int level)
    {
        while (Battle.currentLevel < level)
            if (!FightLevel()) return false;
        return true;
    }

    /// <summary>Fires at the enemy if the cannon is free and there is a way.</summary>
    public void TakeShot()
    {
        if (Battle.boolManager.isCheckDragAndShots || Battle.IsDecided) return;
        if (World.Find<CannonBarrel>() is not { } cannon || World.Find<ColliderEnemy>() is not { } enemy) return;
        for (var angle = 8f; angle < 59; angle += 2)
        {
            if (PullFor(cannon.Node, enemy.Node, angle) is not { } pull) continue;
            Fire(pull + new Vector2(hand.Range(-Wobble, Wobble), hand.Range(-Wobble, Wobble)));
            return;
        }
    }

    /// <summary>Pulls back by so many world units and lets go.</summary>
    public void Fire(Vector2 pull)
    {
        var grip = new Vector2(1, 1.5f);
        app.Drag(Camera.Main!.ToScreen(grip), Camera.Main.ToScreen(grip - pull));
    }

    /// <summary>Where a node will be, going by the platform that it rides.</summary>
    static Vector2 Foresee(Node node, float seconds)
    {
        if (node.GetAbove<Move>() is not { } mover) return node.Position;
        var (place, left) = (mover.Node.Position, mover.moveSpeed * seconds);
        for (var index = mover.pointIndex; left > 0; index = (index + 1) % mover.points.Length)
            (place, left) = (Maths.MoveTowards(place, mover.points[index], left), left - Vector2.Distance(place, mover.points[index]));
        return node.Position + place - mover.Node.Position;
    }

    static Vector2? PullFor(Node barrel, Node enemy, float angle)
    {
        var direction = Maths.Direction(angle);
        var muzzle = Foresee(barrel, AimSeconds) + direction * BarrelLength;
        var (speed, flight) = (0f, 1f);
        for (var refinement = 0; refinement < 4; refinement++)
        {
            var gap = Foresee(enemy, AimSeconds + flight) + new Vector2(0, 0.55f) - muzzle;
            flight = MathF.Sqrt(2 * (gap.X * direction.Y / direction.X - gap.Y) / -Physics.Gravity.Y);
            speed = gap.X / direction.X / flight;
            if (!(speed / SpeedPerPull <= LongestPull)) return null;
        }
        return IsClear(muzzle, direction * speed, flight) ? direction * speed / SpeedPerPull : null;
    }

    static bool IsClear(Vector2 muzzle, Vector2 velocity, float flight)
    {
        var obstacles = Battle.levelObj!.AllBelow<Collider>().Where(piece => piece.Node.GetAbove<Tank>() is null).ToList();
        for (var t = 0.02f; t < flight - 0.06f; t += 0.02f)
        {
            var shell = muzzle + velocity * t + Physics.Gravity * t * t / 2;
            if (obstacles.Exists(piece => WillBlock(piece, shell, AimSeconds + t))) return false;
        }
        return true;
    }

    /// <summary>Rather than move a piece to where it will be, asks about the point that lies as the shell will to it.</summary>
    static bool WillBlock(Collider piece, Vector2 shell, float seconds)
    {
        const float Berth = 0.24f;
        var probe = shell - (Foresee(piece.Node, seconds) - piece.Node.Position);
        if (piece.Node.GetAbove<Rotation>() is { } rotor)
            probe = rotor.Node.Position + (probe - rotor.Node.Position).Rotated(-rotor.speed * 360 * seconds);
        if (!piece.Bounds.Grown(Berth).Contains(probe)) return false;

        var hits = new List<Hit>();
        Physics.CircleAll(probe, Berth, hits);
        return hits.Exists(hit => hit.Collider == piece);
    }
}
