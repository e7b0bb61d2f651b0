namespace Obrindel;

/// <summary>The bar over a mob. A paler bar trails behind it to show what the hit took.</summary>
public sealed class HealthBar : Component
{
    public required Node hpbar1;
    public required Node hpbar2;

    public void MinusHP(float percent)
    {
        Node.Active = true;
        hpbar1.Scale = new(MathF.Max(0, hpbar1.Scale.X - percent), 1);
        hpbar2.ScaleTo(hpbar1.Scale, 0.6f).Delayed(0.4f);
    }

    public void Hide() => Node.Active = false;
}
