namespace Pellivane.Engine;

/// <summary>A disc around its offset. Scaled unevenly, it stays round and takes the larger scale.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override void Trace(Outline outline) =>
        outline.Circle(Vector2.Zero, Radius * MathF.Max(outline.Scale.X, outline.Scale.Y));
}
