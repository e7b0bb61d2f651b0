namespace Obrindel;

/// <summary>The box in front of a mob: it turns to a hero who comes near it, and attacks one who stands in it.</summary>
public sealed class EnemyRangeAttack : Component
{
    public required Enemy enemy;

    protected override void OnTriggerStay(Contact contact)
    {
        if (enemy.isdie || enemy.isPlayerDie || enemy.isStun || !IsHero(contact.Other)) return;
        enemy.TurnTowards(contact.Other.X);
        if (enemy.isReadyAttack || !contact.Other.HasTag(KeyTag.Player)) return;
        enemy.isReadyAttack = true;
        enemy.Attack();
    }

    protected override void OnTriggerEnd(Contact contact)
    {
        if (!enemy.isdie && enemy.isReadyAttack && IsHero(contact.Other)) enemy.BreakOff();
    }

    static bool IsHero(Node other) => other.Tag is KeyTag.Player or KeyTag.PlayerRangeAttack;
}
