namespace Obrindel;

/// <summary>A coin that a mob drops. It leaps up through everything, lands, and is worth from one to nine.</summary>
public sealed class Coin : Component
{
    public const string Path = "Item/Coin";

    /// <summary>How long a new coin flies through walls and floors before it lands and can be picked up.</summary>
    public const float FlightTime = 0.4f;

    /// <summary>Whether it can be picked up.</summary>
    public bool isReady;

    /// <summary>Whether it has been picked up.</summary>
    public bool isGetCoin;

    Collider? boxCollider;

    protected override void OnStart()
    {
        boxCollider = Node.Get<BoxCollider>();
        boxCollider?.IsTrigger = true;
        Node.Body.AddImpulse(new(Dice.Range(-5f, 5f), 20));
        After(FlightTime, Land);
    }

    void Land()
    {
        boxCollider?.IsTrigger = false;
        isReady = !isGetCoin;
    }

    protected override void OnTriggerStay(Contact contact)
    {
        if (isReady && !isGetCoin && contact.Other.HasTag(KeyTag.Player)) OnPlayerGetCoin();
    }

    void OnPlayerGetCoin()
    {
        (isGetCoin, isReady) = (true, false);
        var value = Dice.Range(1, 10);
        GamePlayManager.instance.AddCoinFromLevel(value);
        SoundManager.instance?.PlayCoin();
        Effects.Text(Node.Position + new Vector2(0, 0.5f), $"+{value}", Palette.Gold);
        Node.Destroy();
    }
}
