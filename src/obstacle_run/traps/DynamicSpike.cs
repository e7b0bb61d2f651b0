namespace Vorpane;

/// <summary>Spikes that poke out of the ground and sink again without a rest.</summary>
public sealed class DynamicSpike : Component
{
    public const float Reach = 0.4f;

    public required float speedMove;

    protected override void OnStep() => Node.LocalPosition = new(0, Maths.PingPong(Time.SceneTime * speedMove, Reach));
}
