namespace Vorpane;

/// <summary>A belt that pushes whoever stands on it.</summary>
public sealed class RollRoad : Component
{
    const float TopSpeed = 10;

    public required float pushForce;

    protected override void OnContactStay(Contact contact)
    {
        if (contact.Other.Get<PlayerController>() is { Isgrounded: true, rb.VelocityX: <= TopSpeed } hero) hero.Push(pushForce);
    }
}
