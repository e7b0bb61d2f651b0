namespace Pellivane.Engine;

/// <summary>What a query found.</summary>
/// <param name="Collider">The collider that was found.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="Normal">The way out of the collider at that point.</param>
/// <param name="Distance">How far from where the query began.</param>
public readonly record struct Hit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
