namespace Vorpane;

/// <summary>A pane that shatters at the hero's touch. Lying flat, it breaks his fall as it goes.</summary>
public sealed class Glass : Component
{
    static readonly SFXSounds[] crashes = [SFXSounds.glass, SFXSounds.glass2, SFXSounds.glass3, SFXSounds.glass4];

    public required Template glassParticle;

    protected override void OnContactBegin(Contact contact)
    {
        if (!contact.Other.HasTag(Tags.Player)) return;
        glassParticle.Spawn(contact.Point);
        AudioManager.instance.PlaySFXMusic(Dice.Cosmetic.Pick(crashes));
        Node.Destroy();
    }
}
