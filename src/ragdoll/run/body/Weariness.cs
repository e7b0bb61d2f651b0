namespace Yaskurra;

/// <summary>Thickens the air round a body that saws, swings or a runaway vehicle have kept moving too long, so that its run ends.</summary>
public sealed class Weariness : Component
{
    public const float SetsInAfter = 55;

    const float DragPerSecond = 2;

    public required PlayerMovement movement;

    float seconds;

    protected override void OnFrame()
    {
        if (movement.checking && !BadLogic.pause) seconds += Time.RealDelta;
        if (seconds < SetsInAfter) return;
        for (var i = 0; i < movement.ragdoll.Bodies.Count; i++)
            movement.ragdoll.Bodies[i].Drag = MathF.Pow((seconds - SetsInAfter) * DragPerSecond, 2);
    }
}
