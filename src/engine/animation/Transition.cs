namespace Pellivane.Engine;

/// <summary>
/// A way from one state to another. With no <c>From</c> it leaves any state; with no <c>To</c> it empties its layer.
/// </summary>
sealed record Transition(int Layer, string? From, AnimationClip? To)
{
    public string? Trigger { get; init; }
    public (string Name, float Above, float Below)[] Conditions { get; init; } = [];
    public bool AtEnd { get; init; }

    /// <summary>Whether it restarts its state when that is already playing.</summary>
    public bool Again { get; init; }

    public float? Fade { get; init; }
}
