namespace Tesmarin;

/// <summary>The camera, which follows the high route of the climb and comes back for the boss.</summary>
public sealed class ClimbCamera : Component
{
    public static readonly Vector2 Home = new(0.07f, 0);

    public required MovePlayer2 movePlayer;

    Rise first, second;

    protected override void OnFrame()
    {
        if (first.Of(GameManager.instance.isCheckRestart) && movePlayer.StandsHigh) Node.MoveTo(Home with { Y = 4.1f }, 0.5f);
        if (second.Of(GameManager.instance.isCheckMovelevel)) Node.MoveTo(Home, 0.2f).Delayed(1);
    }
}
