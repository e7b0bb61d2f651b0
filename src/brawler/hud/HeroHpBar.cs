namespace Obrindel;

/// <summary>The hero's health, in per cent.</summary>
public sealed class HeroHpBar : Component
{
    /// <summary>Its trail follows a loss by itself.</summary>
    public required Gauge imgHpbar;

    public required Label txtPercent;

    protected override void OnStart() => this.RegisterListener<float>(EventID.UpdateHpHero, MinusHp);

    /// <param name="percent">The share of the full health that was lost, or -1 for back to full.</param>
    void MinusHp(float percent)
    {
        imgHpbar.Value = percent == -1 ? 1 : MathF.Max(0, imgHpbar.Value - percent);
        txtPercent.Text = $"{(int)(imgHpbar.Value * 100)}%";
    }
}
