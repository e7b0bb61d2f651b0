/*
 * Spawns one homing rocket for each shot of Launcher's salvo and hands it the body to chase and
 * the barrel to keep turning.
 */
namespace Yaskurra;

/// <summary>Fires rockets that home in on the body.</summary>
public sealed class RocketGun() : Launcher(interval: 0.8f)
{
    public required Template Rocket;

    protected override void Shoot(Node target)
    {
        // Target and barrel are set right after the spawn, because RocketBullet.OnFrame switches
        // off a rocket that has no living target.
        var rocket = Rocket.Spawn(Node.Position, parent: shots).Need<RocketBullet>();
        (rocket.target, rocket.barrel) = (target, SpriteGun);
        SoundScript.Instance?.Play(SoundScript.Clip("rocket"));
    }
}
