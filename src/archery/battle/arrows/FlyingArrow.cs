/*
 * Carries an arrow from flight to rest. OnFrame turns it along its velocity until OnTriggerBegin
 * accepts a contact, which sticks it there and calls Strike for a fighter or Land for anything
 * else. Subclasses supply the damage and further effects.
 */
namespace Tesmarin;

/// <summary>Any arrow: it points the way it flies, sticks in the first thing it meets, and lasts two seconds.</summary>
public abstract class FlyingArrow : Component
{
    const float Lifetime = 2, Depth = 0.1f;

    public required TrailView trail;

    protected bool hit { get; private set; }

    protected override void OnStart() => Node.Destroy(after: Lifetime);

    protected override void OnFrame()
    {
        if (!hit) Node.Rotation = Node.Body.Velocity.Angle();
    }

    protected sealed override void OnTriggerBegin(Contact contact)
    {
        var fighter = contact.Other.GetAbove<Fighter>();
        // A refused fighter, such as a dead one, leaves hit false, so the arrow flies on and can
        // still strike something else.
        if (hit || fighter is not null && !CanHurt(fighter)) return;

        (hit, trail.Enabled, Node.Body.Enabled) = (true, false, false);
        Node.Position = contact.Point + Node.Right * Depth;
        // Hanging from the struck bone, the arrow moves with the body as it flinches or falls.
        Node.SetParent(fighter?.BoneAt(contact.Collider, contact.Point) ?? contact.Other);
        if (fighter is null)
        {
            Land(contact.Other, contact.Point);
            return;
        }

        Effects.Blood(contact.Point, 0.6f);
        Strike(fighter, inHead: contact.Collider == fighter.head);
        // Strike may have killed the fighter, so IsDead is read only after it.
        if (fighter.IsDead) AudioManager.instance.AudioDie();
        else AudioManager.instance.AudioHit();
    }

    protected virtual bool CanHurt(Fighter fighter) => !fighter.IsDead;

    protected abstract void Strike(Fighter fighter, bool inHead);

    /// <summary>It has met something other than a fighter.</summary>
    protected virtual void Land(Node target, Vector2 point)
    {
        Effects.Dust(point, 0.3f);
        if (target.HasTag(Tags.Wall)) AudioManager.instance.AudioWall();
    }
}
