namespace Tesmarin;

/// <summary>Unfolds an achievement sideways whenever it is shown.</summary>
public sealed class TweenAchievement : Component
{
    /// <summary>The seconds that it takes.</summary>
    public required float number;

    protected override void OnEnable()
    {
        Node.KillTweens();
        Node.Scale = new(0.2f, 1);
        Node.ScaleTo(1, number);
    }
}
