namespace Tesmarin;

/// <summary>An enemy's bow. It is held low; when its time comes it swings up, being drawn, and shoots.</summary>
public class Test : Component
{
    const float Swing = 40, SwingSeconds = 0.5f, SightingSeconds = 0.6f;

    /// <summary>How far above the player it may point, in the order in which it tries them for a way past the walls.</summary>
    static readonly float[] arcs = [2.6f, 4, 5.5f, 1.7f];

    public required Foe enemy;
    public required Template arrow;

    /// <summary>The seconds between shots, where the level sets none.</summary>
    public required float fringCooldown;

    /// <summary>How far above or below the player's chest an arrow may arrive.</summary>
    public required float miss;

    /// <summary>The least wait before the first shot.</summary>
    public float tempCooldown = 0.4f;

    float arc = arcs[0];

    static Vector2 Target => GameManager.instance.player.figure[Bone.Waist].Position;

    Bow Bow => enemy.bow;

    protected virtual float NextCooldown() => GameManager.instance.currentLevel switch
    {
        >= 7 and <= 15 => Dice.Range(3f, 4f),
        >= 17 and <= 29 => Dice.Range(2.5f, 3.5f),
        >= 31 => 2,
        _ => fringCooldown,
    };

    protected override void OnStart() => Run(delayShots());

    protected override void OnFrame()
    {
        var line = Sightline(arc);
        var lowered = (line with { X = -line.X }).Angle() - Swing;
        Bow.Mount.LocalRotation = Maths.MoveTowards(Bow.Mount.LocalRotation, lowered, 120 * Time.Delta);
    }

    IEnumerable<Wait> delayShots()
    {
        for (var wait = tempCooldown + Dice.Range(0.2f, 1.5f); !enemy.IsDead; wait = NextCooldown())
        {
            yield return Wait.Seconds(wait - SightingSeconds);
            arc = arcs.FirstOrDefault(IsClear, arcs[0]);
            yield return Wait.Seconds(SightingSeconds);
            if (GameManager.instance.FoesMayShoot && !enemy.IsDead) RotateMeForward();
        }
    }

    void RotateMeForward()
    {
        enemy.figure.Animator.SetBool("isAttack", true);
        Node.Tween(0, 1, SwingSeconds, share => (Node.LocalRotation, Bow.Pull) = (Swing * share, share))
            .Eased(Ease.Linear).Then(shoot);
    }

    void shoot()
    {
        if (enemy.IsDead) return;
        AudioManager.instance.AudioShoot();
        var (from, direction) = (Bow.ShootingPoint.Position, Bow.ShootingPoint.Right);
        var speed = Ballistics.SpeedToReach(from, direction, Target + new Vector2(0, Dice.Range(-miss, miss)));
        arrow.Spawn(from, direction.Angle()).Body.Velocity = direction * speed;

        Bow.Loose();
        enemy.figure.Animator.SetBool("isAttack", false);
        Node.TurnTo(0, SwingSeconds).Eased(Ease.Linear);
    }

    Vector2 Sightline(float above) => Target + new Vector2(0, above) - Node.Position;

    bool IsClear(float above)
    {
        const int Pieces = 8;
        var flight = Ballistics.SecondsToDrop(above);
        Vector2 At(int piece) => Ballistics.PlaceAfter(flight * piece / Pieces, Node.Position, Sightline(above) / flight);
        var walls = LayerMask.Of(Layers.Default);
        return Enumerable.Range(0, Pieces).All(piece => Physics.Line(At(piece), At(piece + 1), walls) is null);
    }
}
