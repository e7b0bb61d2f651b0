namespace Vorpane;

/// <summary>A cannon that swells and then spits a fireball, over and over.</summary>
public sealed class FireBallMachine : Component
{
    const float WindUp = 0.35f;

    /// <summary>Further from the hero than this it only keeps time.</summary>
    const float Range = 24;

    public required Node firePoint, barrel;
    public required Template fireBall;

    /// <summary>The seconds before the first shot, and between two.</summary>
    public required float time, period;

    public required float speed;

    /// <summary>The game time of the next shot.</summary>
    public float NextShot { get; private set; }

    protected override void OnStart() => NextShot = Time.Now + time;

    protected override void OnStep()
    {
        if (Time.Now < NextShot) return;
        NextShot += period;
        if (Vector2.Distance(Node.Position, PlayerVehicle.instance.Node.Position) > Range) return;
        fireBall.Spawn(firePoint.Position, firePoint.Rotation, GameManager.instance.level).Need<BallScript>().speed = speed;
    }

    protected override void OnFrame()
    {
        var swell = Maths.Share(WindUp, 0, NextShot - Time.Now);
        barrel.Scale = new(1 - 0.2f * swell, 1 + 0.25f * swell);
    }
}
