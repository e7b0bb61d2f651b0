/*
 * Packs bordered bitmaps onto one texture in rows called shelves, each filled from left to right.
 * TryAdd gets a rectangle from FindRoom, uploads the pixels and notes on the raster where it lies.
 * Room once taken is not given back before the whole sheet is disposed.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pellivane.Desktop;

/// <summary>A texture, on which pictures are packed side by side in shelves.</summary>
sealed unsafe class Sheet : IDisposable
{
    readonly List<(int Top, int Height, int Used)> shelves = [];
    readonly int width, height;
    int filled;

    public Sheet(SDL_Renderer* renderer, int width, int height)
    {
        (this.width, this.height) = (width, height);
        Texture = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        if (Texture is null) throw new DisplayException($"cannot make a texture of {width}x{height}");
    }

    public SDL_Texture* Texture { get; }
    public List<Raster> Rasters { get; } = [];
    public long Bytes => 4L * width * height;

    /// <summary>The last frame that drew from it.</summary>
    public long LastUsed { get; set; }

    /// <summary>Copies in the raster's pixels, with their border, if there is room for them.</summary>
    public bool TryAdd(Raster raster, SKBitmap pixels)
    {
        if (FindRoom(pixels.Width, pixels.Height) is not { } room) return false;
        SDL_UpdateTexture(Texture, &room, pixels.GetPixels(), pixels.RowBytes);

        // Rows of a texture run downwards.
        var size = new Vector2(width, height);
        // The border stays outside. A raster of 20 by 10 in the top left corner has its lower left
        // at (1, 11) and a span of (20, -10), before both are divided by the texture's size.
        var lowerLeft = new Vector2(room.x + Painter.Border, room.y + Painter.Border + raster.Height);
        raster.Place = (lowerLeft / size, new Vector2(raster.Width, -raster.Height) / size);
        raster.Sheet = this;
        Rasters.Add(raster);
        return true;
    }

    public void Dispose() => SDL_DestroyTexture(Texture);

    SDL_Rect? FindRoom(int w, int h)
    {
        if (w > width) return null;
        // A shelf may be only so much too tall, lest small pictures waste it: a height of 20 takes
        // one of 20 to 38.
        var index = shelves.FindIndex(shelf => shelf.Height >= h && shelf.Height <= h * 3 / 2 + 8 && shelf.Used + w <= width);
        if (index < 0)
        {
            if (filled + h > height) return null;
            index = shelves.Count;
            // Heights go up to a multiple of 8, so that pictures of nearly the same height can
            // share a shelf; the last shelf is cut off at the texture's edge.
            shelves.Add((filled, Math.Min((h + 7) / 8 * 8, height - filled), 0));
            filled += shelves[index].Height;
        }

        var (top, shelfHeight, used) = shelves[index];
        shelves[index] = (top, shelfHeight, used + w);
        return new SDL_Rect { x = used, y = top, w = w, h = h };
    }
}
