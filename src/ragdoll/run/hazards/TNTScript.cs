namespace Yaskurra;

/// <summary>A box of TNT or a bomb, which goes off at a hard knock or at any touch of the body.</summary>
public sealed class TNTScript : Component
{
    public required EffectTNT effect;

    /// <summary>The speed of a knock that it just survives.</summary>
    public float breakForce = 4;

    protected override void OnContactBegin(Contact contact)
    {
        if (!Node.Active || (contact.RelativeVelocity.Length() <= breakForce && contact.Other.Layer != RunLayers.Player)) return;
        SlowMotionManager.Instance?._SlowOnHit();
        effect.Play();
        Node.Active = false;
        if (Node.HasTag(Tags.Bomb)) Node.Destroy();
    }
}
