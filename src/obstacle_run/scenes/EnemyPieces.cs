/*
 * Wires up the enemies: each method adds pictures, colliders and child nodes, then passes them to
 * the component that runs the enemy. Both kinds of flame share Jet, which lays the particles and
 * the deadly box over the same stretch. The cannon receives the fireball as a template rather than
 * a finished node.
 */
namespace Vorpane;

/// <summary>Builds what fights back: flames, cannons and robots.</summary>
static class EnemyPieces
{
    const float Nozzle = 0.2f;

    static Template FireBall => new("Fireball", ball =>
    {
        ball.Add(new Body { GravityScale = 0, FreezeRotation = true });
        ball.Deadly(new CircleCollider { Radius = BallScript.Radius });
        ball.Picture("fireball", PieceBuilding.Sunk);
        // The speed stays 0 in the template; the cannon's own speed goes to FireBallMachine.
        ball.Add(new BallScript { speed = 0 });
    });

    /// <summary>
    /// As with the trap, phase is a share that becomes time: 0.5 with a burn of 2 gives 1.5.
    /// </summary>
    public static void Flame(Node node, float length, float burn, float phase)
    {
        var (fire, reach) = Jet(node, length);
        var sputter = CourseEffects.Sputter(node.Child("Sputter", 0, Nozzle));
        node.Add(new FireTurret { fireHouKou = fire, sputter = sputter, gameobjectCollider = reach, coolDown = burn, phase = phase * burn * 1.5f });
    }

    public static void EndlessFlame(Node node, float length)
    {
        node.Sensor(10);
        node.Add(new FireTurretNeverStop { fireHouKou = Jet(node, length).Fire });
    }

    public static void Cannon(Node node, float period, float delay, float speed)
    {
        var firePoint = node.Child("Fire point", 0, 0.36f);
        firePoint.LocalRotation = 90;
        node.Add(new FireBallMachine
        {
            firePoint = firePoint,
            barrel = node.Child("Mount").Child("Barrel").Picture("cannon", -4).Node,
            fireBall = FireBall,
            time = delay,
            period = period,
            speed = speed,
        });
        // Mount exists only once the initializer above has run, so this must come after it. The
        // quarter turn is kept on Mount, which leaves the barrel's own rotation at zero.
        node.Find("Mount")!.LocalRotation = 90;
    }

    public static void Robot(Node node, float sight)
    {
        node.Add(new Body { GravityScale = 0, FreezeRotation = true });
        // The sight has its own child node, which keeps its wide sensor apart from the small
        // circle that hurts.
        var eye = node.Child("Sight");
        eye.Sensor(sight);
        node.Add(new Robot
        {
            detect = eye.Add(new RobotDetectTarget()),
            circleCollider = node.Deadly(new CircleCollider { Radius = 0.18f }),
            spriteRenderer = node.Picture("robot", 10),
        });
    }

    /// <summary>
    /// The length counts from the node's foot and includes the nozzle: 1.2 leaves a flame and a
    /// deadly box 1 unit high, from 0.2 to 1.2.
    /// </summary>
    static (Particles Fire, Collider Reach) Jet(Node node, float length)
    {
        node.Picture("nozzle", 3);
        var jet = node.Child("Jet", 0, Nozzle);
        var size = new Vector2(0.2f, length - Nozzle);
        return (CourseEffects.Jet(jet, size.Y), jet.Deadly(new BoxCollider { Size = size, Offset = new(0, size.Y / 2) }));
    }
}
