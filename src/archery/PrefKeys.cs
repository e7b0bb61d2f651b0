namespace Tesmarin;

/// <summary>What the archery game keeps in the preference store. The tank duel uses "Hp" and "muted" too.</summary>
public static partial class PrefKeys
{
    /// <summary>The wave level of the stage reached; absent until the first boss is beaten.</summary>
    public const string LevelAt = "LevelAt";

    /// <summary>How many times all the levels have been played through.</summary>
    public const string Loops = "numberLevel";

    public const string Muted = "muted";
    public const string Character = "character";

    /// <summary>Hits taken by the player in this battle; absent while a wave is flawless.</summary>
    public const string HitsTaken = "Full";

    /// <summary>Kills in this battle.</summary>
    public const string RecentKills = "numberKill";

    /// <summary>What the missions measure.</summary>
    public const string ReachLevel = "ReachLevel", FlawlessWaves = "Fullbol", Kills = "Rampage", HeadShots = "HeadShots",
        Penetrations = "Penetration", Heals = "Healer", Shields = "Safety", Volleys = "ArrowWall", Visits = "TruyHard";

    /// <summary>The full hit points of the fighters on the field.</summary>
    public const string PlayerHitPoints = "hpPlay", EnemyHitPoints = "Hp", BossHitPoints = "HpBoss";

    /// <summary>Written as they change; nothing reads them back.</summary>
    public const string Damage = "damage", EnemyDamage = "damaEnemy", BossDamage = "damaBoss", Coins = "Coin_Archer";

    /// <summary>1 once the level has been passed.</summary>
    public static string Passed(int level) => $"{KeyParam.GameArcher}{level}";

    public static string DamageLevel(int character) => Numbered("valueDame", character);

    public static string HealthLevel(int character) => Numbered("Value", character);

    /// <summary>A key of a family whose first member has no number.</summary>
    public static string Numbered(string family, int index) => index == 0 ? family : $"{family}{index}";
}
