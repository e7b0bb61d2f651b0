namespace Obrindel;

/// <summary>A coin that a mob drops. It leaps up, lands, and is worth from one to nine.</summary>
public sealed class Coin : Component
{
    public const string Path = "Item/Coin";

    /// <summary>Whether it can be picked up.</summary>
    public bool isReady;

    protected override void OnStart()
    {
        Node.Body.AddImpulse(new(Dice.Range(-5f, 5f), 20));
        After(0.4f, () => isReady = true);
    }

    protected override void OnTriggerStay(Contact contact)
    {
        if (isReady && contact.Other.HasTag(KeyTag.Player)) OnPlayerGetCoin();
    }

    void OnPlayerGetCoin()
    {
        isReady = false;
        var value = Dice.Range(1, 10);
        GamePlayManager.instance.AddCoinFromLevel(value);
        SoundManager.instance?.PlayCoin();
        Effects.Text(Node.Position + new Vector2(0, 0.5f), $"+{value}", Palette.Gold);
        Node.Destroy();
    }
}
