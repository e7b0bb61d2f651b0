namespace Pellivane.Engine;

/// <summary>A line through some points, with no inside: a hillside, a rope. Two edges pass through each other.</summary>
public sealed class EdgeCollider : Collider
{
    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, [.. value]); } = [];

    private protected override void Trace(Outline outline)
    {
        for (var i = 1; i < Points.Count; i++)
            outline.Edge(i > 1 ? Points[i - 2] : null, Points[i - 1], Points[i], i + 1 < Points.Count ? Points[i + 1] : null);
    }
}
