namespace Pellivane.Engine;

/// <summary>Any outline that does not cross itself, hollows and all.</summary>
public sealed class PolygonCollider : Collider
{
    List<Vector2[]> pieces = [];

    /// <summary>The corners in order, either way round.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            field = [.. value];
            pieces = Polygons.Split(field);
            Reshape();
        }
    } = [];

    private protected override void Trace(Outline outline)
    {
        foreach (var piece in pieces) outline.Polygon(piece);
    }
}
