namespace Obrindel;

/// <summary>The unseen line that begins a stage when the hero crosses it.</summary>
public sealed class CheckState : Component
{
    protected override void OnTriggerBegin(Contact contact)
    {
        if (!Node.Active || !contact.Other.HasTag(KeyTag.Player)) return;
        Node.Active = false;
        Node.GetAbove<LevelControl>()!.OnGoState();
    }
}
