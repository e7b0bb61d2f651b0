namespace Vorpane;

/// <summary>Something that the hero picks up, once: it springs away and is gone.</summary>
public abstract class Collectable : Component
{
    const float GoneAfter = 1 / 3f;

    public bool IsCollected { get; private set; }

    protected abstract void Collect();

    protected sealed override void OnTriggerBegin(Contact contact)
    {
        if (IsCollected || !contact.Other.HasTag(Tags.Player)) return;
        IsCollected = true;
        Collect();
        Node.MoveBy(new(0, 0.5f), GoneAfter);
        Node.ScaleTo(0.05f, GoneAfter).Eased(Ease.InBack);
        Node.Destroy(GoneAfter);
    }
}
