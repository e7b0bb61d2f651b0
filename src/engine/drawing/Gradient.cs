namespace Pellivane.Engine;

/// <summary>Colours that blend into each other, evenly spaced from 0 to 1.</summary>
public sealed class Gradient(params Color[] colors)
{
    /// <summary>From opaque to clear.</summary>
    public static readonly Gradient Fade = new(Color.White, Color.Clear);

    /// <summary>Opaque for two thirds of the way, then fading.</summary>
    public static readonly Gradient LateFade = new(Color.White, Color.White, Color.White, Color.Clear);

    public Color At(float share)
    {
        var place = Math.Clamp(share, 0, 1) * (colors.Length - 1);
        var from = (int)place;
        return Color.Lerp(colors[from], colors[Math.Min(from + 1, colors.Length - 1)], place - from);
    }
}
