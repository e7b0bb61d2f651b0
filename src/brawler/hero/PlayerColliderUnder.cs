namespace Obrindel;

/// <summary>The hero's feet, which tell him whether he stands on the ground.</summary>
public sealed class PlayerColliderUnder : Component
{
    Player Hero => field ??= Node.GetAbove<Player>()!;

    protected override void OnTriggerStay(Contact contact)
    {
        if (contact.Other.HasTag(KeyTag.Ground)) Hero.TouchGround();
    }

    protected override void OnTriggerEnd(Contact contact)
    {
        if (contact.Other.HasTag(KeyTag.Ground)) Hero.LeaveGround();
    }
}
