/*
 * Works wholly by events: OnCreate registers the listeners, and each one passes an order to the
 * camera rig.
 */
namespace Obrindel;

/// <summary>The fight's camera: it follows the hero, shakes, and stands back when a boss comes.</summary>
public sealed class MainCameraManager : Component
{
    public required CameraRig followCamera;

    protected override void OnCreate()
    {
        // The level is the event's sender, not its payload. A sender of another type gives null,
        // and the camera then has no bounds.
        this.RegisterListener(EventID.StartLevel, (level, _) => FollowPlayer(level as LevelControl));
        this.RegisterListener(EventID.ShakeCameraLow, () => Shake(0.16f, 0.3f));
        this.RegisterListener(EventID.ShakeCameraHigh, () => Shake(0.4f, 0.5f));
        this.RegisterListener(EventID.BossWarning, () => followCamera.ZoomTo(6.5f, 4));
    }

    void FollowPlayer(LevelControl? level)
    {
        (followCamera.Target, followCamera.Offset, followCamera.Bounds) = (World.Find(Player.NodeName), new(1, 1.8f), level?.extent);
        followCamera.Snap();
    }

    void Shake(float reach, float seconds)
    {
        // A shake under way is not replaced, so a strong one that comes during a weak one is
        // dropped.
        if (!followCamera.IsShaking) followCamera.Shake(reach, seconds);
    }
}
