namespace Pellivane.Kit;

/// <summary>A value that passes through evenly spaced points over the length of a layer.</summary>
/// <param name="geometric">Moves by equal ratios, as a frequency should.</param>
sealed class Glide(float[] points, bool geometric)
{
    public static Glide Flat(float value) => new([value], geometric: false);

    /// <param name="progress">From 0 to 1.</param>
    public float At(float progress)
    {
        if (points.Length == 1) return points[0];
        float place = progress * (points.Length - 1);
        int index = Math.Min((int)place, points.Length - 2);
        float from = points[index], to = points[index + 1];
        return geometric ? from * MathF.Pow(to / from, place - index) : float.Lerp(from, to, place - index);
    }
}
