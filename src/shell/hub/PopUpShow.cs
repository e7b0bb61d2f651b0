namespace Pellivane.Shell;

/// <summary>Has a panel of the hub grow into view each time it is shown.</summary>
public sealed class PopUpShow : Component
{
    public const float StartScale = 0.1f;

    protected override void OnEnable() => Node.ScaleTo(1, seconds: 1);

    protected override void OnDisable()
    {
        Node.KillTweens();
        Node.Scaled(StartScale);
    }
}
