namespace Pellivane.Engine;

/// <summary>A rectangle whose two shorter sides are rounded off: a limb, or a figure that glides over bumps.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>From tip to tip and from side to side.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); } = new(0.5f, 1);

    private protected override void Trace(Outline outline)
    {
        var size = Size * outline.Scale;
        var width = MathF.Min(size.X, size.Y);
        if (width <= 0) return;
        var spine = (size - new Vector2(width)) / outline.Scale;
        outline.Circle(spine / 2, width / 2);
        if (spine == Vector2.Zero) return;
        outline.Circle(-spine / 2, width / 2);

        // Polygons have a skin and circles have none, so the middle is slimmed to lie flush with the ends.
        var across = new Vector2(MathF.Max(width - 2 * Outline.Skin, width / 2)) / outline.Scale;
        outline.Box(Rect.Around(Vector2.Zero, spine.X > 0 ? new(spine.X, across.Y) : new(across.X, spine.Y)));
    }
}
