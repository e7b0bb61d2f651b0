namespace Yaskurra;

/// <summary>A coin on the track, which pays at the first touch and flies to the wallet.</summary>
public sealed class CoinAnim : Component
{
    public int NumberCoinGet = 5;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (!Node.Active || contact.Other.Layer != RunLayers.Player) return;
        Node.Active = false;
        CoinManager.Earn(NumberCoinGet);
        SoundScript.Instance?.Play(KitSounds.Coin);
        FlyingReward.FromWorld(Icons.Coin, 1, Node.Position, GUIManager.Instance!.CoinPlace);
    }
}
