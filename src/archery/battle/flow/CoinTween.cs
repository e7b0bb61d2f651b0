namespace Tesmarin;

/// <summary>A coin dropped by a foe: it falls to the ground, and from there flies up into the wallet.</summary>
public sealed class CoinTween : Component
{
    public required TrailView trail;

    protected override void OnStart() => Node.Body.Velocity = new(Dice.Range(-2.6f, 0.3f), Dice.Range(1.5f, 4.5f));

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Pedestal))
        {
            (Node.Body.Kind, trail.Enabled) = (BodyKind.Kinematic, true);

            // The camera follows a high archer up the climb, and takes the wallet with it.
            Node.MoveTo(new(1.9f, GameManager.instance.movePlayer.StandsHigh ? 8.77f : 4.67f), 0.5f);
        }
        else if (contact.Other.HasTag(Tags.CoinCollector))
        {
            AudioManager.instance.AudioCoin();
            GameManager.coinValue += Dice.Range(10, 20);
            Node.Destroy();
        }
    }
}
