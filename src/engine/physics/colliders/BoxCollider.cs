/*
 * Traces one rectangle centred on the origin, as Collider.Refresh has already put Offset into the
 * matrix.
 */
namespace Pellivane.Engine;

/// <summary>A rectangle around its offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override void Trace(Outline outline) => outline.Box(Rect.Around(Vector2.Zero, Size));
}
