/*
 * Fills a slider with the hero's X divided by the finish's X, so progress counts from X = 0, and
 * leaves the last value standing when play stops.
 */
namespace Lumiqo;

/// <summary>The bar that shows how far through the level the hero is.</summary>
public sealed class CalraceCalculate : Component
{
    public required Slider slider;
    public required Node player;

    Node? goal;

    float Progress => goal is null ? 0 : player.X / goal.X;

    public void FindingGoal()
    {
        // A finish that is still active is kept; a null or inactive one is looked up again.
        if (goal is not { IsActive: true }) goal = World.FindTagged(Tags.Finish);
    }

    protected override void OnEnable()
    {
        FindingGoal();
        slider.Value = GameManager.instance.checkPoint ? Progress : 0;
    }

    protected override void OnFrame()
    {
        if (GameManager.instance.IsGamePlaying) slider.Value = Progress;
    }
}
