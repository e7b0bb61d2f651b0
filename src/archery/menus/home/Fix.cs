namespace Tesmarin;

/// <summary>Rings like a coin whenever its node is shown.</summary>
public sealed class Fix : Component
{
    protected override void OnEnable() => AudioManager.instance.AudioCoin();
}
