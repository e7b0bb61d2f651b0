namespace Vorpane;

/// <summary>A nozzle that burns for as long as the hero is anywhere near.</summary>
public sealed class FireTurretNeverStop : Component
{
    public required Particles fireHouKou;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player)) fireHouKou.Play();
    }

    protected override void OnTriggerEnd(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player)) fireHouKou.Stop();
    }
}
