/*
 * Runs the trap as one timed sequence: the player's touch starts Fall, and IsFalling turns further
 * touches away until the box is back and solid.
 */
namespace Vorpane;

/// <summary>A rickety box that shakes when the hero lands on it, falls, and fades back in some seconds later.</summary>
public sealed class DropBox : Component
{
    public required Node dropbox;
    public required Collider polygon;
    public float timeFall = 0.45f;

    public bool IsFalling { get; private set; }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (!IsFalling && contact.Other.HasTag(Tags.Player)) Run(Fall());
    }

    IEnumerable<Wait> Fall()
    {
        IsFalling = true;
        dropbox.Shake(new(0.035f, 0.01f), timeFall + 0.15f);
        // With timeFall at 0.45 the drop starts after 0.65 s, when the 0.6 s shake is over.
        yield return Wait.Seconds(timeFall + 0.2f);

        polygon.Enabled = false;
        dropbox.MoveLocalTo(Physics.Gravity * 2, 2).Eased(Ease.InQuad);
        yield return Wait.Seconds(2);
        dropbox.Alpha = 0;
        yield return Wait.Seconds(2);

        // Home is the parent's origin, so the node must rest there.
        dropbox.LocalPosition = Vector2.Zero;
        dropbox.FadeTo(1, 1).Eased(Ease.Linear);
        yield return Wait.Seconds(1);
        (polygon.Enabled, IsFalling) = (true, false);
    }
}
