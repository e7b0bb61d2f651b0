namespace Vorpane;

/// <summary>The sensor on the hero's head, which catches hooks and swinging bars and feels when he is crushed.</summary>
public sealed class HeadCheck : Component
{
    const float RearmSeconds = 0.5f;

    public readonly Signal<Node> OnHooking = new(), OnSomersaults = new();

    public bool IsHooking, IsHookingUp;

    /// <summary>Whether he hangs from a swinging bar.</summary>
    public bool IsSomersaults;

    /// <summary>Whether a bar may catch him.</summary>
    public bool canDo = true;

    PlayerController Hero => field ??= Node.GetAbove<PlayerController>()!;

    protected override void OnDisable() => (IsHooking, IsHookingUp, IsSomersaults, canDo) = (false, false, false, true);

    protected override void OnTriggerBegin(Contact contact)
    {
        var other = contact.Other;
        if (other.HasTag(Tags.Hook) && !IsHooking) OnHooking.Raise(other);
        else if (other.HasTag(Tags.Stop)) IsHooking = false;
        else if (other.HasTag(Tags.RotateJoint) && canDo)
        {
            canDo = false;
            other.Need<Rotate_Joint>().isTrigger = true;
            OnSomersaults.Raise(other);
        }
    }

    protected override void OnTriggerStay(Contact contact)
    {
        if (BlueCub.canCheck || !Surfaces.Ground.Has(contact.Other.Layer)) return;
        if (Hero.Isgrounded || Hero.OnBlueCub) Hero.Die();
    }

    protected override void OnTriggerEnd(Contact contact)
    {
        if (!contact.Other.HasTag(Tags.RotateJoint) || IsSomersaults) return;
        contact.Other.Need<Rotate_Joint>().isTrigger = false;
        After(RearmSeconds, () => canDo = !IsSomersaults);
    }
}
