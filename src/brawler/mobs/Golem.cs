namespace Obrindel;

/// <summary>A walking kiln. It marks the ground that it is about to pound, and the blow shakes the screen.</summary>
public sealed class Golem : Zombie
{
    public override void SendDamage()
    {
        base.SendDamage();
        Effects.Dust(Node.ToWorld(new(1.9f, 0)), 2);
        this.PostEvent(EventID.ShakeCameraLow);
    }
}
