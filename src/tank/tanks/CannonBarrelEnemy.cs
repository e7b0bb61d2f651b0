namespace Brastel;

/// <summary>The enemy's cannon. It does not aim: its angle and the range of its speeds follow from how high the two tanks stand.</summary>
public sealed class CannonBarrelEnemy : Component
{
    const float Grace = 5;
    const float TurnSeconds = 0.5f;

    public required Template bullet;
    public required Template flash;
    public required Node pointShoting;
    public required Node tube;

    /// <summary>Seconds between two firing turns.</summary>
    public required float fringCooldown;

    /// <summary>How far the barrel rises to fire. It keeps this value when a low enemy faces a high player.</summary>
    float rotationCannon = 45;

    int lauchForce = 9;
    int numberBullet;

    static BoolManager Flags => GameManager.instace.boolManager;

    protected override void OnStart() => Run(Fight());

    IEnumerable<Wait> Fight()
    {
        yield return Wait.Seconds(Grace);
        while (!Flags.isCheckLost)
        {
            rotationCannon = (Flags.playerStand, Flags.enemyStand) switch
            {
                (Stand.Low, Stand.High) => 5,
                (Stand.Low, Stand.Low) => 40,
                (Stand.High, Stand.High) => 20,
                _ => rotationCannon,
            };
            yield return Turn(rotationCannon);
            shots();
            yield return Wait.Seconds(1);
            yield return Turn(-rotationCannon);
            yield return Wait.Seconds(fringCooldown);
        }
    }

    Wait Turn(float degrees)
    {
        var turn = Node.TurnBy(degrees, TurnSeconds).Eased(Ease.Linear);
        return Wait.Until(() => turn.IsComplete);
    }

    void shots()
    {
        var (slowest, tooFast) = Speeds();
        lauchForce = Dice.Range(slowest, tooFast);
        AudioManager.instance.AudioEnemyTankShots();
        var direction = (pointShoting.Position - Node.Position).Unit();
        bullet.Spawn(pointShoting.Position, direction.Angle()).Body.Velocity = direction * lauchForce;
        flash.Spawn(pointShoting.Position, direction.Angle());
        tube.Shake(new(-0.2f, 0), 0.3f);
        numberBullet++;
    }

    /// <summary>The speeds that the next shell may have: the slowest, and the first of those that are too fast.</summary>
    (int Slowest, int TooFast) Speeds()
    {
        var stands = (Flags.playerStand, Flags.enemyStand);
        if (stands is (Stand.Unknown, _) or (_, Stand.Unknown)) return (lauchForce, lauchForce + 1);
        var fromAbove = stands is (Stand.Low, Stand.High);
        if (GameManager.instace.currentLevel > 9) return fromAbove ? (6, 9) : (8, 11);
        if (numberBullet > 0) return fromAbove ? (6, 13) : (8, 13);
        return stands switch
        {
            (Stand.Low, Stand.Low) => (5, 7),
            (Stand.High, Stand.Low) => (9, 10),
            (Stand.Low, Stand.High) => (8, 9),
            _ => (6, 7),
        };
    }
}
