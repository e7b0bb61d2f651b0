/*
 * Moves the stand in two dashes, each started when a GameManager flag rises: isCheckRestart sends
 * it right, isCheckMovelevel back left and then down to bossHeight.
 */
namespace Tesmarin;

/// <summary>The player's stand, which zigzags up to the boss and drops into place there.</summary>
public sealed class MovePlayer2 : Component
{
    public const float X = -1.97f, Lowest = -1.6f, Highest = 0.6f;

    Rise first, second;
    bool isHighRoute;
    float bossHeight;

    public bool StandsHigh => Node.Y >= -0.4f;

    protected override void OnStart() => bossHeight = Dice.Range(Lowest, Highest);

    protected override void OnFrame()
    {
        if (first.Of(GameManager.instance.isCheckRestart))
        {
            // Stored before the dash changes Y, because the second leg must match: a start at 0.6
            // goes through 3.84 to 5.92.
            isHighRoute = StandsHigh;
            Dash(isHighRoute ? new(2, 3.84f) : new(2, -0.1f));
        }

        if (!second.Of(GameManager.instance.isCheckMovelevel)) return;
        Dash(isHighRoute ? new(X, 5.92f) : new(-2.2f, 3.4f));
        // The delay outlasts the dash's 0.7 seconds.
        Node.MoveTo(new(X, bossHeight), 0.3f).Delayed(1);
    }

    void Dash(Vector2 place)
    {
        Audio.Play(KitSounds.Whoosh);
        Node.LocalRotation = place.X > Node.X ? -12 : 12;
        Node.Sequence().Append(Node.MoveTo(place, 0.5f)).Append(Node.TurnTo(0, 0.2f));
    }
}
