/*
 * Resets the launchers below its node, which OnStart gathers once. OnEndGame starts Rearm, which
 * switches the guns off, destroys their shots and switches the guns on again half a real second
 * later.
 */
namespace Yaskurra;

/// <summary>Clears away what a map's launchers have fired, and arms them again.</summary>
public sealed class GunManager : Component
{
    const float RearmSeconds = 0.5f;

    public static GunManager? instance;

    List<Launcher> guns = [];

    public void OnEndGame()
    {
        // Ends a rearming that is still waiting, so that it cannot switch the guns on too early.
        StopRoutines();
        Run(Rearm());
    }

    protected override void OnStart() => (instance, guns) = (this, Node.AllBelow<Launcher>());

    IEnumerable<Wait> Rearm()
    {
        foreach (var gun in guns)
        {
            gun.Node.Active = false;
            gun.shots.DestroyChildren();
        }

        yield return Wait.RealSeconds(RearmSeconds);
        // Switching a gun on runs Launcher.OnEnable, which clears its fire flag; until then it
        // ignores the body.
        foreach (var gun in guns) gun.Node.Active = true;
    }
}
