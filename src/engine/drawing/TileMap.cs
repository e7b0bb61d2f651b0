namespace Pellivane.Engine;

/// <summary>Sprites on a grid. Cell (0, 0) has its lower left corner at the object's origin.</summary>
public sealed class TileMap : Drawable
{
    readonly Dictionary<(int X, int Y), Sprite> tiles = [];
    Rect extent;
    TileCollider? collider;

    public float CellSize { get; init; } = 1;

    public Color Tint { get; set; } = Color.White;

    public int Count => tiles.Count;

    /// <summary>The tile in a cell; null is none.</summary>
    public Sprite? this[int x, int y]
    {
        get => tiles.GetValueOrDefault((x, y));
        set
        {
            collider?[x, y] = value is not null;
            if (value is null) tiles.Remove((x, y));
            else
            {
                extent = tiles.Count == 0 ? new(x, y, 1, 1) : extent.Union(new(x, y, 1, 1));
                tiles[(x, y)] = value;
            }
        }
    }

    /// <summary>Gives the object a collider that follows the tiles as they are set and cleared.</summary>
    public TileCollider MakeSolid()
    {
        collider ??= Node.Add(new TileCollider { CellSize = new(CellSize) });
        foreach (var (x, y) in tiles.Keys) collider[x, y] = true;
        return collider;
    }

    public void Fill(int left, int bottom, int width, int height, Sprite? tile)
    {
        for (var y = bottom; y < bottom + height; y++)
            for (var x = left; x < left + width; x++) this[x, y] = tile;
    }

    /// <summary>The cell that holds a point of the world.</summary>
    public (int X, int Y) CellAt(Vector2 point)
    {
        var cell = Node.ToLocal(point) / CellSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    /// <summary>Clears the cell that holds a point of the world, and says whether it had a tile.</summary>
    public bool ClearAt(Vector2 point)
    {
        var (x, y) = CellAt(point);
        if (this[x, y] is null) return false;
        this[x, y] = null;
        return true;
    }

    public override void Draw(DrawList list)
    {
        var matrix = Matrix3x2.CreateScale(CellSize) * Node.DrawMatrix;
        var seen = list.VisibleArea(matrix).Intersection(extent);
        var pixels = list.PixelsPerUnit(matrix);
        for (var y = (int)MathF.Floor(seen.Bottom); y < seen.Top; y++)
            for (var x = (int)MathF.Floor(seen.Left); x < seen.Right; x++)
                if (tiles.TryGetValue((x, y), out var tile))
                    list.Tile(tile, matrix, new Rect(x, y, 1, 1), Tint, pixels / tile.Size.X);
    }
}
