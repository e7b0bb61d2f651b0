namespace Brastel;

/// <summary>What the tank duel keeps in the preference store. The archery game uses "Hp" and "muted" too.</summary>
public static class PrefKeys
{
    public const string SelectedTank = "numberTank";
    public const string SelectedShell = "Bullet";
    public const string BestScore = "hightScore_Tank";
    public const string Muted = "muted";

    /// <summary>The player's hit points, carried from level to level.</summary>
    public const string HitPoints = "Hp";

    public const string EnemyHitPoints = "HpEnemy";
    public const string EnemyDamage = "dameEnemy";

    /// <summary>Written as they change; nothing reads them back.</summary>
    public const string Health = "healthPlay", FullHitPoints = "HpPlayer", Coins = "Coin_Tank";

    /// <summary>1 once the level has been passed.</summary>
    public static string Passed(int level) => $"{KeyParam.GameBrastel}{level}";
}
