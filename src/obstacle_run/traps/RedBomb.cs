namespace Vorpane;

/// <summary>A mine that goes off at the hero's touch, and is back for his next life.</summary>
public sealed class RedBomb : Component
{
    const float BackAfter = 2;

    public required SpriteView spriteRenderer;

    protected override void OnContactBegin(Contact contact)
    {
        if (!contact.Other.HasTag(Tags.Player)) return;
        AudioManager.instance.PlaySFXMusic(SFXSounds.explosion);
        Effects.Explosion(Node.Position, 0.7f);
        spriteRenderer.Enabled = false;
        After(BackAfter, () => spriteRenderer.Enabled = true);
    }
}
