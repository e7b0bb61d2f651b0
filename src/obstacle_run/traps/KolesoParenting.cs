namespace Vorpane;

/// <summary>A platform of a wheel or a step of an escalator, which carries the hero while he is on it.</summary>
public sealed class KolesoParenting : Component
{
    /// <summary>Leaves behind whoever rides it.</summary>
    public void Unload()
    {
        var hero = PlayerVehicle.instance.Hero;
        if (hero.Node.Parent == Node) hero.LetGo();
        BlueCub.canCheck = true;
    }

    protected override void OnContactBegin(Contact contact) => OnContactStay(contact);

    protected override void OnContactStay(Contact contact)
    {
        if (contact.Other.Parent == Node || contact.Other.Get<PlayerController>() is not { Isgrounded: true } hero) return;
        hero.Node.SetParent(Node);
        BlueCub.canCheck = false;
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player)) Unload();
    }
}
