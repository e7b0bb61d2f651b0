namespace Obrindel;

/// <summary>Where the hero meets weapons and healing, each of which is had for a rewarded video.</summary>
public sealed class PlayerBodyCollider : Component
{
    Player Hero => field ??= Node.GetAbove<Player>()!;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other is { Tag: KeyTag.CrossBow or KeyTag.Sword or KeyTag.Healing } pickup) Offer(pickup);
    }

    void Offer(Node pickup) => MediationAdsManager.instance?.ShowReward(() =>
    {
        if (pickup.HasTag(KeyTag.Healing)) Hero.Healing();
        else SetWeapon(pickup.HasTag(KeyTag.Sword) ? WeaponType.Sword : WeaponType.CrossBow);
        pickup.Active = false;
    });

    void SetWeapon(WeaponType weapon)
    {
        Hero.weaponType = weapon;
        Hero.LoadWeapon();
        Effects.Sparkle(Hero.Center, 2);
    }
}
