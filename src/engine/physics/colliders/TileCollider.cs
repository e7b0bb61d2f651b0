namespace Pellivane.Engine;

/// <summary>A grid of solid cells that can be set and cleared. Cell (0, 0) has its lower left corner at the offset.</summary>
public sealed class TileCollider : Collider
{
    readonly SortedSet<(int Row, int Column)> cells = [];
    readonly List<Rect> blocks = [];
    bool merged;

    public Vector2 CellSize { get; set => Reshape(ref field, value); } = Vector2.One;

    /// <summary>Whether a cell is solid.</summary>
    public bool this[int column, int row]
    {
        get => cells.Contains((row, column));
        set
        {
            if (!(value ? cells.Add((row, column)) : cells.Remove((row, column)))) return;
            merged = false;
            Reshape();
        }
    }

    /// <summary>The cell that holds a point of the world.</summary>
    public (int Column, int Row) CellAt(Vector2 point)
    {
        Matrix3x2.Invert(Node.WorldMatrix, out var toLocal);
        var cell = (Vector2.Transform(point, toLocal) - Offset) / CellSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    private protected override void Trace(Outline outline)
    {
        if (!merged) Merge();
        foreach (var block in blocks) outline.Box(new(block.Min * CellSize, block.Max * CellSize));
    }

    /// <summary>Covers the cells with few rectangles: each as wide as it can be, and then as tall.</summary>
    void Merge()
    {
        merged = true;
        blocks.Clear();
        var open = cells.ToHashSet();
        foreach (var (row, column) in cells)
        {
            int width = 0, height = 1;
            while (open.Remove((row, column + width))) width++;
            if (width == 0) continue;
            while (TakeRun(open, row + height, column, width)) height++;
            blocks.Add(new(column, row, width, height));
        }
    }

    static bool TakeRun(HashSet<(int, int)> open, int row, int column, int width)
    {
        for (var i = 0; i < width; i++)
            if (!open.Contains((row, column + i))) return false;
        for (var i = 0; i < width; i++) open.Remove((row, column + i));
        return true;
    }
}
