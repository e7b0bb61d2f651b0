namespace Obrindel;

/// <summary>The band that blinks for three seconds when a boss is coming.</summary>
public sealed class PanelWarning : Component
{
    protected override void OnEnable()
    {
        Node.Alpha = 1;
        Node.FadeTo(0, 1).Eased(Ease.Linear).Yoyo(3);
    }
}
