namespace Vorpane;

/// <summary>Spikes that lie hidden for a while, and come out for half as long.</summary>
public sealed class DynamicSpike1 : Component
{
    /// <summary>Units in a physics step.</summary>
    public const float Pace = 0.02f;

    /// <summary>From hidden to out.</summary>
    public required Vector2 offset;

    /// <summary>How long they lie hidden.</summary>
    public required float timeWait;

    /// <summary>The seconds since they last began to sink.</summary>
    public float phase;

    public float Period => timeWait * 1.5f;

    protected override void OnStep()
    {
        phase = (phase + Time.Delta) % Period;
        Node.LocalPosition = Maths.MoveTowards(Node.LocalPosition, phase >= timeWait ? offset : Vector2.Zero, Pace);
    }
}
