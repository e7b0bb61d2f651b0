namespace Yaskurra;

/// <summary>Slows some emitters to a halt soon after they are played.</summary>
public sealed class FrozenBurst : Component
{
    const float Seconds = 0.35f;

    public required Particles[] emitters;

    float speed = 1;

    protected override void OnFrame()
    {
        if (!emitters[0].IsPlaying) return;
        speed = Maths.MoveTowards(speed, 0, Time.RealDelta / Seconds);
        foreach (var emitter in emitters) emitter.SimulationSpeed = speed;
    }
}
