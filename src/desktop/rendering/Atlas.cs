using SDL;
using SkiaSharp;

namespace Pellivane.Desktop;

/// <summary>Keeps each picture on a texture at about the scale at which it is seen, for as long as it is seen.</summary>
sealed unsafe class Atlas(SDL_Renderer* renderer, bool premultiplied) : IDisposable
{
    const int PageSide = 1024, LargestOnPage = 400;

    // A raster serves from half its size to a little over it, so a zoom or a tween seldom needs a new one.
    const float MostShrunk = 2.05f, MostStretched = 0.88f;

    // Small things move by fractions of a pixel, and stay crisper for being painted finer than they are shown.
    const float SmallSide = 160, Oversampling = 1.4f;

    const int IdleFrames = 900;
    const long Budget = 48 << 20;

    readonly Dictionary<(Picture, Finish), Raster> rasters = [];
    readonly List<Raster> unpainted = [];
    readonly List<Sheet> sheets = [];
    long frame;

    /// <summary>The raster to draw a picture with; a new one has no texture until <see cref="PaintNew"/>.</summary>
    public Raster Find(Picture picture, float density, Finish finish)
    {
        // Glow is only a way of blending, and a glyph is white already.
        if (finish == Finish.Glow || picture is Glyph) finish = Finish.Plain;
        var highest = Raster.HighestDensity(picture.Size);
        var longest = Math.Max(picture.Size.X, picture.Size.Y);
        density = Math.Min(float.MaxNumber(density, 4 / longest), highest);
        var small = longest * density <= SmallSide;

        var first = rasters.GetValueOrDefault((picture, finish));
        var least = density * (small ? 1.1f : MostStretched);
        for (var raster = first; raster is not null; raster = raster.Next)
        {
            if (raster.Density < least || raster.Density > density * MostShrunk) continue;
            raster.Sheet?.LastUsed = frame;
            return raster;
        }

        var bucket = small ? RoundUp(density * Oversampling, 2) : RoundUp(density, 4);
        var fresh = new Raster(picture, finish, Math.Min(bucket, highest)) { Next = first };
        unpainted.Add(fresh);
        return rasters[(picture, finish)] = fresh;
    }

    /// <summary>Paints, on all cores, the pictures that this frame is the first to need.</summary>
    public void PaintNew()
    {
        if (unpainted.Count == 0) return;
        unpainted.Sort((a, b) => b.Height.CompareTo(a.Height));
        var bitmaps = PaintAll(unpainted);
        for (var i = 0; i < bitmaps.Length; i++)
        {
            using var bitmap = bitmaps[i];
            if (!premultiplied) Painter.Straighten(bitmap);
            Place(unpainted[i], bitmap).LastUsed = frame;
        }
        unpainted.Clear();
    }

    /// <summary>Frees the texture that has gone unused longest, if that is long or memory is short.</summary>
    public void EndFrame()
    {
        var (bytes, oldest) = (0L, (Sheet?)null);
        foreach (var sheet in sheets)
        {
            bytes += sheet.Bytes;
            if (oldest is null || sheet.LastUsed < oldest.LastUsed) oldest = sheet;
        }
        if (oldest is not null && frame - oldest.LastUsed > (bytes > Budget ? 30 : IdleFrames)) Free(oldest);
        frame++;
    }

    /// <summary>Frees every texture; what is still wanted is painted again.</summary>
    public void Clear()
    {
        foreach (var sheet in sheets) sheet.Dispose();
        sheets.Clear();
        rasters.Clear();
        unpainted.Clear();
    }

    /// <summary>The textures alive.</summary>
    public int Textures => sheets.Count;

    public void Dispose() => Clear();

    static float RoundUp(float density, int stepsPerDoubling) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(density) * stepsPerDoubling - 0.02f) / stepsPerDoubling);

    static SKBitmap[] PaintAll(List<Raster> wanted)
    {
        var bitmaps = new SKBitmap[wanted.Count];
        Parallel.For(0, bitmaps.Length, i => bitmaps[i] = Painter.Paint(wanted[i]));
        return bitmaps;
    }

    Sheet Place(Raster raster, SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var alone = width * height > LargestOnPage * LargestOnPage || Math.Max(width, height) > PageSide;
        for (var i = sheets.Count - 1; i >= 0 && !alone; i--)
            if (sheets[i].TryAdd(raster, bitmap)) return sheets[i];

        var sheet = alone ? new Sheet(renderer, width, height) : new Sheet(renderer, PageSide, PageSide);
        sheets.Add(sheet);
        sheet.TryAdd(raster, bitmap);
        return sheet;
    }

    void Free(Sheet sheet)
    {
        foreach (var raster in sheet.Rasters) Forget(raster);
        sheets.Remove(sheet);
        sheet.Dispose();
    }

    void Forget(Raster raster)
    {
        var key = (raster.Picture, raster.Finish);
        var before = rasters[key];
        if (before != raster)
        {
            while (before.Next != raster) before = before.Next!;
            before.Next = raster.Next;
        }
        else if (raster.Next is null) rasters.Remove(key);
        else rasters[key] = raster.Next;
    }
}
