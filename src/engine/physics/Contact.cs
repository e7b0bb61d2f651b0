namespace Pellivane.Engine;

/// <summary>Two colliders that touch, as one of them sees it.</summary>
/// <param name="Own">The collider on this side.</param>
/// <param name="Collider">The collider that it touches.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">The way out of the other collider: up, for something that stands on it.</param>
/// <param name="RelativeVelocity">How the other side moved, seen from this one, before the step slowed either.</param>
public readonly record struct Contact(Collider Own, Collider Collider, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    /// <summary>The node of the collider that was touched.</summary>
    public Node Other => Collider.Node;

    /// <summary>The body on the other side, if it has one.</summary>
    public Body? Body => Collider.Body;

    internal Contact Reversed => new(Collider, Own, Point, -Normal, -RelativeVelocity);
}
