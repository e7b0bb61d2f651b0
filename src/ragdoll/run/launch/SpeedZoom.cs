namespace Yaskurra;

/// <summary>
/// Has the following camera stand further back the faster the body goes, so that what it will hit is in view, and the
/// higher it flies over the ground, looking down as it does, so that where it will come down is in view as well.
/// </summary>
public sealed class SpeedZoom : Component
{
    const float Nearest = 4.4f, Farthest = 6.6f, FastSpeed = 22;
    const float OutRate = 2.2f, InRate = 1.2f;

    /// <summary>The furthest back that a high flight takes it, the ground kept in view under the body, and how far it looks.</summary>
    const float Highest = 9, Footing = 1.5f, Probe = 30;

    /// <summary>How far below the middle of the view the body may be put, as a share of the view's half height.</summary>
    const float MostLowered = 0.4f;

    public required Camera camera;
    public required CameraRig rig;

    Vector2 level;

    protected override void OnCreate() => (camera.Size, level) = (Nearest, rig.Offset);

    protected override void OnFrame()
    {
        if (!rig.Enabled || rig.Target?.FindBody() is not { } body) return;
        var wanted = float.Lerp(Nearest, Farthest, Maths.Clamp01(body.Velocity.Length() / FastSpeed));
        var height = BadLogic.playing ? Physics.Ray(body.Node.Position, -Vector2.UnitY, Probe, LayerMask.Of(RunLayers.Ground))?.Distance : null;
        if (height is { } over) wanted = Math.Clamp((over + Footing) / (1 + MostLowered), wanted, Highest);
        camera.Size = float.Lerp(camera.Size, wanted, Time.Delta * (wanted > camera.Size || !BadLogic.playing ? OutRate : InRate));

        var lowered = height is { } below ? Math.Clamp(below + Footing - camera.Size, 0, MostLowered * camera.Size) : 0;
        rig.Offset = Vector2.Lerp(rig.Offset, level - new Vector2(0, lowered), Maths.Clamp01(Time.Delta * OutRate));
    }
}
