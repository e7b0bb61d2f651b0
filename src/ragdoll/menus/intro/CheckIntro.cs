namespace Yaskurra;

/// <summary>The place at which the intro's crash freezes.</summary>
public sealed class CheckIntro : Component
{
    public required Particles pars;

    bool play;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.Layer == Layers.Default) return;
        if (!play)
        {
            play = true;
            pars.Play();
            SoundMusicManager.Play(KitSounds.Explosion);
        }
        SlowMotionIntro.Instance.startSlow();
    }
}
