namespace Vorpane;

/// <summary>A fan that blows the hero upward.</summary>
public sealed class FanWind : Component
{
    public float WindSpeed = 24;

    protected override void OnTriggerStay(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player)) contact.Other.Body.AddForce(new(0, WindSpeed));
    }
}
