namespace Obrindel;

/// <summary>A toad in a helmet. Its mallet hurts at the very moment that the animation brings it down.</summary>
public sealed class Sowbrak : Enemy
{
    public override void SendDamage()
    {
        base.SendDamage();
        if (!isdie && isReadyAttack) base.Strike();
    }

    protected override void Strike() { }
}
