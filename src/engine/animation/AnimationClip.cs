namespace Pellivane.Engine;

/// <summary>A named movement with its events, which is also a state of the animator that plays it.</summary>
public sealed record AnimationClip(string Name, float Seconds, bool Loops)
{
    internal float Speed { get; init; } = 1;
    internal (Channel Channel, Curve Curve)[] Curves { get; init; } = [];
    internal (float Time, string Name)[] Events { get; init; } = [];

    /// <summary>The line that began it, to blame when it names a node that is not there.</summary>
    internal DataLine Source { get; init; } = null!;
}
