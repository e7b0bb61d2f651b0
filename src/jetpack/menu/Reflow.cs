namespace Lumiqo;

/// <summary>Lays a screen out when it is first seen, and again whenever the device is turned.</summary>
/// <param name="arrange">Is told whether the screen is upright.</param>
public sealed class Reflow(Action<bool> arrange) : Component
{
    bool? upright;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        if (upright == Screen.IsUpright) return;
        upright = Screen.IsUpright;
        arrange(Screen.IsUpright);
    }
}
