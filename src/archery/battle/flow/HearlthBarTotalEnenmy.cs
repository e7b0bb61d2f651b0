namespace Tesmarin;

/// <summary>The health of a whole level, which is won when that is gone.</summary>
public sealed class HearlthBarTotalEnenmy : Component
{
    const int LaterLoopBonus = 100;

    public required int maxHealth;
    public int currentHealth;

    float Share => (float)currentHealth / maxHealth;

    public void TakeDamage(int damage)
    {
        if (currentHealth <= 0) return;
        currentHealth -= damage;
        HealthBar.instance.slider.Value = Share;
        GameManager.instance.CheckWin();
    }

    protected override void OnCreate()
    {
        currentHealth = maxHealth + (GameManager.Loops == 0 ? 0 : LaterLoopBonus);
        HealthBar.instance.setMaxHealth(Share);
    }
}
