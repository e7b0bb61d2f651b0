namespace Yaskurra;

/// <summary>A rocket, which chases the body through everything and knocks the first bone that it meets sideways.</summary>
public sealed class RocketBullet : Component
{
    const float Speed = 23, Impulse = 500;

    public Node? target, barrel;

    bool onTarget;

    protected override void OnFrame()
    {
        if (onTarget || !target.IsAlive())
        {
            Node.Active = false;
            return;
        }

        Launcher.Aim(Node, target.Position);
        Launcher.Aim(barrel!, target.Position);
        Node.Position = Maths.MoveTowards(Node.Position, target.Position, Speed * Time.Delta);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (onTarget || contact.Other.Layer != RunLayers.Player) return;
        onTarget = true;
        contact.Body!.AddImpulse(-Node.Up * Impulse);
        EffectTNT.Bang(Node.Position, 0.9f);
    }
}
