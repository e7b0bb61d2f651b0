namespace Vorpane;

/// <summary>A spent jet pack, which tumbles to the ground and never gets in the hero's way.</summary>
public sealed class JetPackDrop : Component
{
    public required Collider Jetpack;

    protected override void OnCreate() => Physics.IgnoreCollision(PlayerVehicle.instance.Hero.playerAnim.playerBox, Jetpack);
}
