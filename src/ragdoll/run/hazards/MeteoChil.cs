namespace Yaskurra;

/// <summary>A meteor, which explodes on whatever it hits.</summary>
public sealed class MeteoChil : Component
{
    public required EffectTNT tnt;

    protected override void OnContactBegin(Contact contact)
    {
        tnt.Play();
        Node.Destroy();
    }
}
