namespace Tesmarin;

/// <summary>Flashes a light for one frame, over and over.</summary>
public sealed class LuckyAnimation : Component
{
    public required Widget lightLucky;

    /// <summary>The seconds between flashes.</summary>
    public float fringCooldown = 0.6f;

    float tempCooldown;

    protected override void OnFrame()
    {
        lightLucky.Visible = tempCooldown <= 0;
        if (lightLucky.Visible) tempCooldown = fringCooldown;
        tempCooldown -= Time.Delta;
    }
}
