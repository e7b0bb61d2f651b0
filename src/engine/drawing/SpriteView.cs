namespace Pellivane.Engine;

/// <summary>Shows a sprite in the world, with its pivot on the node.</summary>
public sealed class SpriteView(Sprite? sprite = null) : Drawable
{
    public Sprite? Sprite { get; set; } = sprite;

    public Color Tint { get; set; } = Color.White;

    public Finish Finish { get; set; }

    /// <summary>The size to fill, in place of the sprite's own: by repeating if <see cref="Tiled"/>, else by stretching, nine-sliced if it has borders.</summary>
    public Vector2? Size { get; set; }

    public bool Tiled { get; set; }

    /// <summary>What it covers round its node.</summary>
    public Rect LocalBounds => Sprite is null ? default : Size is { } size ? new(-Sprite.Pivot * size, (Vector2.One - Sprite.Pivot) * size) : Sprite.Bounds;

    public override void Draw(DrawList list)
    {
        if (Sprite is null) return;
        var matrix = Node.DrawMatrix;
        if (Size is not null && Tiled) DrawTiles(list, Sprite, matrix);
        else if (Size is not null && Sprite.Slice != default) list.Sliced(Sprite, matrix, LocalBounds, 1 / Sprite.PixelsPerUnit, Tint, Finish);
        else list.Quad(Sprite, matrix, LocalBounds, Tint, Finish);
    }

    void DrawTiles(DrawList list, Sprite sprite, in Matrix3x2 matrix)
    {
        var (whole, tile) = (LocalBounds, sprite.Bounds.Size);
        var seen = whole.Intersection(list.VisibleArea(matrix));
        var first = whole.Min + Vector2.Truncate((seen.Min - whole.Min) / tile) * tile;
        var density = list.PixelsPerUnit(matrix) / sprite.PixelsPerUnit;
        for (var y = first.Y; y < seen.Top; y += tile.Y)
        {
            for (var x = first.X; x < seen.Right; x += tile.X)
            {
                var area = new Rect(x, y, tile.X, tile.Y).Intersection(whole);
                list.Quad(sprite, matrix, area, new(default, area.Size / tile), Tint, Finish, density);
            }
        }
    }
}
