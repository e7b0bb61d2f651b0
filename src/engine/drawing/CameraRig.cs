namespace Pellivane.Engine;

/// <summary>Works the camera on its object: follows a target, shakes, zooms and keeps the view in bounds.</summary>
public sealed class CameraRig : Component
{
    const float ShakesPerSecond = 17;

    /// <summary>How long the look-ahead takes to swing round when the target turns.</summary>
    const float LeadSeconds = 1.2f;

    Vector2 lead;
    Vector2? lastSeen;
    float shakeReach, shakeSeconds, shakeLeft;
    float zoomFrom, zoomTo, zoomSeconds, zoomLeft;

    /// <summary>What it follows. With none the camera stays where it is put, and can still shake and zoom.</summary>
    public Node? Target
    {
        get;
        set => (field, lastSeen) = (value, null);
    }

    /// <summary>From the target to the middle of the view.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>For each axis, about how many seconds the camera takes to catch up; 0 is at once.</summary>
    public Vector2 Damping { get; set; } = new(0.4f);

    /// <summary>For each axis, how many seconds of the target's travel the camera looks ahead.</summary>
    public Vector2 LookAhead { get; set; }

    /// <summary>The size of a box in the middle of the view in which the target may move without being followed.</summary>
    public Vector2 DeadZone { get; set; }

    /// <summary>The part of the world that the view stays in. A view too large for it is centred on it.</summary>
    public Rect? Bounds { get; set; }

    public bool IsShaking => shakeLeft > 0;

    Camera Camera => field ??= Node.Need<Camera>();

    /// <summary>Jumps to the target, as at the start of a level.</summary>
    public void Snap()
    {
        (lead, lastSeen) = (Vector2.Zero, null);
        Place(Target is { IsDestroyed: false } ? Target.Position + Offset : Node.Position);
    }

    /// <summary>Shakes by up to so many units, dying away. A weak shake does not cut a stronger one short.</summary>
    public void Shake(float reach, float seconds = 0.3f)
    {
        if (IsShaking && reach < shakeReach * shakeLeft / shakeSeconds) return;
        (shakeReach, shakeSeconds, shakeLeft) = (reach, seconds, seconds);
    }

    /// <summary>Changes the camera's size at an even pace.</summary>
    public void ZoomTo(float size, float seconds)
    {
        (zoomFrom, zoomTo, zoomSeconds, zoomLeft) = (Camera.Size, size, seconds, seconds);
        if (seconds <= 0) Camera.Size = size;
    }

    protected override void OnStart() => Snap();

    protected override void OnAfterFrame()
    {
        if (zoomLeft > 0)
        {
            zoomLeft = MathF.Max(zoomLeft - Time.Delta, 0);
            Camera.Size = float.Lerp(zoomTo, zoomFrom, zoomLeft / zoomSeconds);
        }

        if (IsShaking) Jolt();
        Place(Target is { IsDestroyed: false } ? Follow(Node.Position, Target.DrawPosition) : Node.Position);
    }

    protected override void OnDisable() => (shakeLeft, Camera.Offset) = (0, Vector2.Zero);

    // In real time, so that a shake dies away under a panel that has stopped the game.
    void Jolt()
    {
        shakeLeft = MathF.Max(shakeLeft - Time.RealDelta, 0);
        var phase = shakeLeft * ShakesPerSecond * 360;
        Camera.Offset = new Vector2(Maths.Sin(phase * 0.77f), Maths.Cos(phase)) * shakeReach * shakeLeft / shakeSeconds;
    }

    Vector2 Follow(Vector2 center, Vector2 target)
    {
        if (Time.Delta > 0 && lastSeen is { } last)
            lead = Vector2.Lerp(lead, (target - last) / Time.Delta * LookAhead, CatchUp(LeadSeconds));
        lastSeen = target;
        var gap = target + Offset + lead - center;
        gap -= Vector2.Clamp(gap, -DeadZone / 2, DeadZone / 2);
        return center + gap * new Vector2(CatchUp(Damping.X), CatchUp(Damping.Y));
    }

    /// <summary>The share of a gap to close in this frame so that a hundredth of it is left after the given time.</summary>
    static float CatchUp(float seconds) => seconds <= 0 ? 1 : 1 - MathF.Pow(0.01f, Time.Delta / seconds);

    void Place(Vector2 center)
    {
        if (Bounds is { } bounds)
        {
            var room = Vector2.Max(bounds.Size - Camera.View.Size, Vector2.Zero) / 2;
            center = Vector2.Clamp(center, bounds.Center - room, bounds.Center + room);
        }
        Node.Position = center;
    }
}
