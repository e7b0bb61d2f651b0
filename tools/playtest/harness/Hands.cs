namespace Pellivane.Playtest;

/// <summary>
/// What a person's hands and eyes can do, which the harness holds a pilot to: it sees, decides, and its input reaches the
/// app a moment later; it cannot tap faster than a key travels, nor change its input without limit, nor pull a bow to the
/// exact pixel.
/// </summary>
/// <param name="Reaction">Seconds from deciding on an input, from what was on the screen then, to the app's having it, at the
/// quickest.</param>
/// <param name="ReactionSpread">How much slower, now and then: each input comes later by the size of a draw from N(0, this).</param>
/// <param name="ShortestHold">Seconds that a key or button stays down at the least.</param>
/// <param name="MostChangesASecond">How often in a second the input may change; more is an error.</param>
/// <param name="PullError">The standard deviation of a drag's length, as a share of the length.</param>
/// <param name="TurnError">The standard deviation of a drag's direction, in degrees.</param>
public sealed record Hands(float Reaction, float ReactionSpread, float ShortestHold, int MostChangesASecond, float PullError, float TurnError)
{
    /// <summary>A player who knows the game.</summary>
    public static Hands Player { get; } = new(0.2f, 0.04f, 0.05f, 10, 0.03f, 2);

    /// <summary>Someone new to it: twice as slow, and twice as far off.</summary>
    public static Hands Novice { get; } = new(0.4f, 0.08f, 0.1f, 5, 0.06f, 4);

    /// <summary>The least time between two changes of input.</summary>
    public float Pace => 1f / MostChangesASecond;
}
