namespace Pellivane.Desktop;

/// <summary>A picture painted at one density, and where on which texture it lies.</summary>
sealed class Raster(Picture picture, Finish finish, float density)
{
    /// <summary>No side of a texture is longer, and none holds more pixels than a 4K screen.</summary>
    const float LongestSide = 4094, MostPixels = 3840 * 2160;

    public Picture Picture => picture;
    public Finish Finish => finish;
    public float Density => density;

    public int Width { get; } = Math.Max(1, (int)MathF.Ceiling(picture.Size.X * density - 0.01f));
    public int Height { get; } = Math.Max(1, (int)MathF.Ceiling(picture.Size.Y * density - 0.01f));

    /// <summary>Null until it has been painted.</summary>
    public Sheet? Sheet { get; set; }

    /// <summary>Texture coordinates of the picture's lower left corner, and from there to its upper right one.</summary>
    public (Vector2 Origin, Vector2 Span) Place { get; set; }

    public bool IsOpaque { get; set; }

    /// <summary>The same picture at another density.</summary>
    public Raster? Next { get; set; }

    public static float HighestDensity(Vector2 size) =>
        Math.Min(LongestSide / Math.Max(size.X, size.Y), MathF.Sqrt(MostPixels / (size.X * size.Y)));
}
