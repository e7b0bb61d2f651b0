namespace Vorpane;

/// <summary>A crate that only the rocket's nose breaks.</summary>
public sealed class BoxDestroy : Component
{
    public required Template boxDestroyParticle;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (!contact.Other.HasTag(Tags.RocketCollider)) return;
        boxDestroyParticle.Spawn(Node.Position);
        Node.Destroy();
    }
}
