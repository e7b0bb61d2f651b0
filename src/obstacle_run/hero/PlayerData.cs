namespace Vorpane;

/// <summary>How the hero runs, jumps and falls. Speeds are units a second of game time.</summary>
/// <param name="jumpHeight">The upward speed of a jump.</param>
/// <param name="fallBackVelocity">Falling faster than this ends badly.</param>
public sealed record PlayerData(float speed, float jumpHeight, float fallBackVelocity, float gravityScale)
{
    /// <summary>A jump is one unit high and nearly three long; a drop of five is fatal.</summary>
    public static readonly PlayerData normal = new(3, 5.4f, -11.8f, 1.4f);

    public static readonly PlayerData Stilts = normal with { jumpHeight = 7, fallBackVelocity = -13 };

    /// <summary>The same jumps in a quarter of the game time, so that the hero hardly slows down when the world does.</summary>
    public static readonly PlayerData timeSlow = normal.Quickened(4);

    public float crouch_SlideForce { get; init; } = 5.5f;

    /// <summary>The real seconds that a slide lasts.</summary>
    public float slideDone { get; init; } = 0.55f;

    public float wallCheckDistance { get; init; } = 0.2f;
    public float wallSlideSpeed { get; init; } = 1;
    public float wallJumpForce { get; init; } = 3.2f;

    PlayerData Quickened(float times) => new(speed * times, jumpHeight * times, fallBackVelocity * times, gravityScale * times * times)
    {
        crouch_SlideForce = crouch_SlideForce * times,
        wallSlideSpeed = wallSlideSpeed * times,
        wallJumpForce = wallJumpForce * times,
    };
}
