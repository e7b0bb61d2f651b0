namespace Tesmarin;

/// <summary>A boss's arrow, which hurts more.</summary>
public sealed class ArrowBoss : Arrow
{
    protected override int DamageTo(bool head)
    {
        var damage = 2 * GameManager.Loops + 2;
        Prefs.SetInt(PrefKeys.BossDamage, damage);
        return head ? damage + 1 : damage;
    }
}
