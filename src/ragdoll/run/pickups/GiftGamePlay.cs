namespace Yaskurra;

/// <summary>A gift on the track, which is opened at the end of the run.</summary>
public sealed class GiftGamePlay : Component
{
    protected override void OnTriggerBegin(Contact contact)
    {
        if (!Node.Active || contact.Other.Layer != RunLayers.Player) return;
        Node.Active = false;
        GUIManager.Instance!.GetGift = true;
        SoundScript.Instance?.Play(KitSounds.Star);
        Effects.Confetti(Node.Position);
        Effects.Sparkle(Node.Position, 2);
    }
}
