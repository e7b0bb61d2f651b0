namespace Vorpane;

/// <summary>A moving block that carries the hero, and can crush him against the ground or a roof.</summary>
public sealed class BlueCub : Shuttle
{
    /// <summary>False while the hero touches something that moves, which is when he can be crushed.</summary>
    public static bool canCheck = true;

    protected override void OnStart() => GameManager.instance.onGameLose.Listen(this, () => canCheck = true);

    protected override void OnContactBegin(Contact contact) => OnContactStay(contact);

    protected override void OnContactStay(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player)) canCheck = false;
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player)) canCheck = true;
    }

    protected override void OnTriggerStay(Contact contact)
    {
        if (contact.Other.Get<PlayerController>() is { Isgrounded: true } hero && hero.Node.Parent != Node) hero.Node.SetParent(Node);
    }

    protected override void OnTriggerEnd(Contact contact)
    {
        if (contact.Other.Parent == Node && contact.Other.Get<PlayerController>() is { } hero) hero.LetGo();
    }
}
