/*
 * Keeps isGround true while a collider on a ground layer touches the sensor.
 */
namespace Vorpane;

/// <summary>The sensor under the hero's feet.</summary>
public sealed class GroundCheck : Component
{
    public bool isGround;

    protected override void OnTriggerBegin(Contact contact) => OnTriggerStay(contact);

    protected override void OnTriggerStay(Contact contact) => isGround |= IsGround(contact);

    /// <summary>
    /// Leaving one of two touching tiles clears the flag until the other's next stay event.
    /// </summary>
    protected override void OnTriggerEnd(Contact contact) => isGround &= !IsGround(contact);

    protected override void OnDisable() => isGround = false;

    static bool IsGround(Contact contact) => Surfaces.Ground.Has(contact.Other.Layer);
}
