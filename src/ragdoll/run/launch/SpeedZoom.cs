namespace Yaskurra;

/// <summary>Has the following camera stand further back the faster the body goes, so that what it will hit is in view.</summary>
public sealed class SpeedZoom : Component
{
    const float Nearest = 4.4f, Farthest = 6.6f, FastSpeed = 22;
    const float OutRate = 2.2f, InRate = 1.2f;

    public required Camera camera;
    public required CameraRig rig;

    protected override void OnCreate() => camera.Size = Nearest;

    protected override void OnFrame()
    {
        if (!rig.Enabled || rig.Target?.FindBody() is not { } body) return;
        var wanted = float.Lerp(Nearest, Farthest, Maths.Clamp01(body.Velocity.Length() / FastSpeed));
        camera.Size = float.Lerp(camera.Size, wanted, Time.Delta * (wanted > camera.Size || !BadLogic.playing ? OutRate : InRate));
    }
}
