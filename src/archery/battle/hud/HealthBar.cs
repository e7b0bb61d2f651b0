namespace Tesmarin;

/// <summary>The bar that shows how much of the level is left to beat.</summary>
public sealed class HealthBar : Component
{
    public static HealthBar instance = null!;

    public required Slider slider;

    public void setMaxHealth(float value) => (slider.Max, slider.Value) = (value, value);

    protected override void OnCreate() => instance = this;
}
