namespace Lumiqo;

/// <summary>A red square that hangs until the hero comes near, and then drops.</summary>
public sealed class RedSquareGroundController : Component
{
    public required Body rb;

    /// <summary>The arrows that warn of where it will fall.</summary>
    public required Node warning;

    protected override void OnCreate() => rb.GravityScale = 0;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player)) (rb.GravityScale, warning.Active) = (1, false);
    }
}
