namespace Brastel;

/// <summary>A steel plate, which glows for two seconds after a shell hits it.</summary>
public sealed class FlashingGround : Component
{
    public required Node glow;

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Tag is not (KeyTag.BulletPlayer or KeyTag.BulletEnemy)) return;
        glow.Active = true;
        After(2, () => glow.Active = false);
    }
}
