namespace Vorpane;

/// <summary>A trampoline.</summary>
public sealed class JumpPlatform : Component
{
    /// <summary>Raised with the upward speed that it gives the hero.</summary>
    public static readonly Signal<float> JumpOnJumpPlatform = new();

    public required Node pad;
    public required float jumpForce;

    protected override void OnContactBegin(Contact contact)
    {
        if (!contact.Other.HasTag(Tags.Player)) return;
        pad.Scale = new(1.15f, 0.35f);
        pad.ScaleTo(1, 0.5f).Eased(Ease.OutElastic);
        AudioManager.instance.PlaySFXMusic(SFXSounds.trampoline);
        JumpOnJumpPlatform.Raise(jumpForce);
    }
}
