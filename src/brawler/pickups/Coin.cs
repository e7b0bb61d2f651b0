namespace Obrindel;

/// <summary>A coin that a mob drops. It leaps up through everything, lands, and is worth from one to nine.</summary>
public sealed class Coin : Component
{
    public const string Path = "Item/Coin";

    /// <summary>How long a new coin flies through walls and floors before it lands and can be picked up.</summary>
    public const float FlightTime = 0.4f;

    /// <summary>Whether it can be picked up.</summary>
    public bool isReady;

    /// <summary>How long a collected coin hangs where it was, showing what it was worth.</summary>
    public const float ShowTime = 3;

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
        Node.Body.Velocity = Vector2.Zero;
        Node.Body.Freeze();
        boxCollider?.Enabled = false;
        Node.Find("Picture")?.Active = false;
        ShowValue($"+{value}");
        Node.Destroy(after: ShowTime);
    }

    /// <summary>The coin's value pops up over the place where it lay and stays there until the coin goes.</summary>
    void ShowValue(string text)
    {
        var label = Node.Child("Value", 0, 0.4f);
        var view = label.Add(new TextView(text)
        {
            Size = 0.5f, Color = Palette.Gold, Outline = 0.06f, OutlineColor = Palette.Ink,
            // Over the damage numbers, which rise faster and may pass through it.
            SortLayer = SortLayer.Effects, Order = 2,
        });
        label.Add(new FloatAway { Height = 0.4f, Seconds = ShowTime });
        Callouts.Place(view);
    }
}
