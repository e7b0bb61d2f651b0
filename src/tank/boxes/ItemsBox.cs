namespace Brastel;

/// <summary>A box on a parachute, which the player takes by shooting it.</summary>
public sealed class ItemsBox : Component
{
    public const int Gold = 10;

    /// <summary>Its look for each kind.</summary>
    public required Node[] itemBox;

    public BoxKind kind;

    protected override void OnStart() => itemBox[(int)kind].Active = true;

    protected override void OnTriggerBegin(Contact contact)
    {
        GameManager.instace.boolManager.isCheckBox = false;
        if (contact.Other.Tag is KeyTag.BulletPlayer or KeyTag.DestroyObj) Node.Destroy();
    }
}

public enum BoxKind
{
    Gold,

    /// <summary>Full hit points at the next win.</summary>
    Heal,
}
