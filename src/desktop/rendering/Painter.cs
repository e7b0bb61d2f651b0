/*
 * Rasterises vector art into bitmaps that carry a border of repeated edge pixels. Paint scales a
 * canvas to the raster's size, hands it to PaintGlyph or PaintSprite, then fills the border and
 * tells the raster whether it came out opaque. SVG drawings and typefaces are cached and shared
 * between threads, the drawings under a lock and the typefaces in a concurrent dictionary.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Pellivane.Desktop;

/// <summary>Turns sprites and glyphs into premultiplied pixels. Any thread may call it.</summary>
static class Painter
{
    /// <summary>Pixels round each picture that repeat its edge, so that tiles and slices meet without a seam.</summary>
    public const int Border = 1;

    /// <summary>
    /// Touched only under its own lock. A null is kept too, so that a sprite that gave no drawing
    /// is not read again.
    /// </summary>
    static readonly Dictionary<Sprite, SKPicture?> Drawings = [];
    static readonly ConcurrentDictionary<Font, SKTypeface> Typefaces = [];

    static ReadOnlySpan<float> Grey => [.3f, .59f, .11f, 0, 0, .3f, .59f, .11f, 0, 0, .3f, .59f, .11f, 0, 0, 0, 0, 0, 1, 0];

    /// <summary>The drawings read so far, one a sprite, kept as long as the sprite is.</summary>
    public static int DrawingCount
    {
        get
        {
            lock (Drawings) return Drawings.Count;
        }
    }

    public static SKBitmap Paint(Raster raster)
    {
        var (width, height) = (raster.Width, raster.Height);
        var bitmap = new SKBitmap(width + 2 * Border, height + 2 * Border, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Save();
            canvas.Translate(Border, Border);
            // Width and Height are rounded up, so the scale is taken from them and not from
            // Density: 10.3 units at density 2 make 21 pixels and a scale of 2.04, which fills the
            // last column.
            canvas.Scale(width / raster.Picture.Size.X, height / raster.Picture.Size.Y);
            if (raster.Picture is Glyph glyph) PaintGlyph(canvas, glyph);
            else PaintSprite(canvas, (Sprite)raster.Picture, raster.Finish);
        }

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        RepeatEdges(pixels, bitmap.Width, bitmap.Height);
        // The border is clear until RepeatEdges has run, so testing sooner would find no raster
        // opaque. As a number a pixel has alpha in its top byte, so the range means alpha 255.
        raster.IsOpaque = !pixels.ContainsAnyExceptInRange(0xff000000, 0xffffffff);
        return bitmap;
    }

    /// <summary>Turns premultiplied pixels into ones with straight alpha, where they lie.</summary>
    public static void Straighten(SKBitmap bitmap)
    {
        // Source and destination are the same memory, so the conversion reads from a copy.
        using var original = SKImage.FromPixelCopy(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        original.ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul), bitmap.GetPixels(), bitmap.RowBytes);
    }

    static void PaintSprite(SKCanvas canvas, Sprite sprite, Finish finish)
    {
        if (DrawingOf(sprite) is not { } drawing) return;
        if (finish == Finish.Plain)
        {
            canvas.DrawPicture(drawing);
            return;
        }

        // SrcIn keeps the drawing's alpha and makes its colour white: a silhouette for every
        // finish but Plain and Grey.
        using var filter = finish == Finish.Grey
            ? SKColorFilter.CreateColorMatrix(Grey)
            : SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawPicture(drawing, paint);
    }

    static SKPicture? DrawingOf(Sprite sprite)
    {
        lock (Drawings)
        {
            if (Drawings.TryGetValue(sprite, out var drawing)) return drawing;
            Faults.Guard(() => drawing = new SKSvg().FromSvg(sprite.Svg), sprite);
            return Drawings[sprite] = drawing;
        }
    }

    static void PaintGlyph(SKCanvas canvas, Glyph glyph)
    {
        var typeface = Typefaces.GetOrAdd(glyph.Font, face => SKTypeface.FromData(SKData.CreateCopy(face.File.Span)));
        using var font = new SKFont(typeface, Glyph.Em) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath((ushort)glyph.Id);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(-glyph.Bounds.Left * Glyph.Em, glyph.Bounds.Top * Glyph.Em);
        canvas.DrawPath(path, paint);
        if (glyph.Outline == 0) return;

        paint.Style = SKPaintStyle.Stroke;
        // A stroke lies half inside the path, so an outline of 0.05 em needs a width of 0.1.
        paint.StrokeWidth = 2 * glyph.Outline * Glyph.Em;
        canvas.DrawPath(path, paint);
    }

    static void RepeatEdges(Span<uint> pixels, int width, int height)
    {
        // Sides go first, so that the whole rows copied afterwards bring the corners along.
        for (var y = 1; y < height - 1; y++)
        {
            var row = pixels.Slice(y * width, width);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        pixels.Slice(width, width).CopyTo(pixels);
        pixels.Slice((height - 2) * width, width).CopyTo(pixels[((height - 1) * width)..]);
    }
}
