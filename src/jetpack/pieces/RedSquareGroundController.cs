namespace Lumiqo;

/// <summary>A red square that hangs until the hero crosses its tripwire, and then drops.</summary>
public sealed class RedSquareGroundController : Component
{
    public required Body rb;

    /// <summary>The arrows that warn of where it will fall.</summary>
    public required Node warning;

    /// <summary>The line that shows where the hero sets it off.</summary>
    public required Node tripwire;

    protected override void OnCreate() => rb.GravityScale = 0;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player)) (rb.GravityScale, warning.Active, tripwire.Active) = (1, false, false);
    }
}
