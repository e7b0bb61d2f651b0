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

    /// <summary>Coins taken this soon after one another share one number, so that a handful swept up together shows its
    /// sum once rather than stacking a column of numbers up the screen.</summary>
    const float TallySeconds = 0.6f;

    /// <summary>Whether it has been picked up.</summary>
    public bool isGetCoin;

    Collider? boxCollider;

    /// <summary>The number over it while it shows, and what that number says.</summary>
    Node? tally;
    int tallied;
    float takenAt;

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
        ShowValue(value);
        Node.Destroy(after: ShowTime);
    }

    /// <summary>
    /// The coin's value pops up over the place where it lay and stays there until the coin goes. Coins taken just before
    /// it give up their numbers to it, and it shows the sum.
    /// </summary>
    void ShowValue(int value)
    {
        takenAt = Time.Now;
        tallied = value;
        foreach (var other in World.FindAll<Coin>())
        {
            if (other == this || other.tally is not { IsDestroyed: false } || takenAt - other.takenAt > TallySeconds) continue;
            tallied += other.tallied;
            // Put out at once, so that the new number is not lifted over one that goes at the end of the frame.
            other.tally.Active = false;
            other.tally.Destroy();
            other.tally = null;
        }
        var label = tally = Node.Child("Value", 0, 0.4f);
        var view = label.Add(new TextView($"+{tallied}")
        {
            Size = 0.5f, Color = Palette.Gold, Outline = 0.06f, OutlineColor = Palette.Ink,
            // Over the damage numbers, which rise faster and may pass through it.
            SortLayer = SortLayer.Effects, Order = 2,
        });
        label.Add(new FloatAway { Height = 0.4f, Seconds = ShowTime });
        Callouts.Place(view);
    }
}
