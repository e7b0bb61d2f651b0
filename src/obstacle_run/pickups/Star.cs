namespace Vorpane;

/// <summary>The one star of a level, off the easy way. It pays nothing but an achievement.</summary>
public sealed class Star : Collectable
{
    public static readonly Signal OnCollected = new();

    protected override void Collect()
    {
        AudioManager.instance.PlaySFXMusic(SFXSounds.ui_high);
        Effects.Sparkle(Node.Position, 1.3f);
        OnCollected.Raise();
    }
}
