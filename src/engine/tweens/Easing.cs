namespace Pellivane.Engine;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// How far a movement has come after a share <paramref name="t"/> of its time: 0 at the start, 1 at the end.
    /// </summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutQuart => Out(Ease.InQuart, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutQuart => InOut(Ease.InQuart, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau * 3.25f),
        Ease.OutBounce => Bounce(t),
        Ease.Snap => 0,
        _ => t,
    };

    static float Out(Ease start, float t) => 1 - start.At(1 - t);

    static float InOut(Ease start, float t) => t < 0.5f ? start.At(t * 2) / 2 : 1 - start.At(2 - t * 2) / 2;

    // A drop and three hops, each half as long as the one before.
    static float Bounce(float t)
    {
        var x = t * 2.75f;
        return x switch
        {
            < 1 => x * x,
            < 2 => Hop(x - 1.5f, 0.5f),
            < 2.5f => Hop(x - 2.25f, 0.25f),
            _ => Hop(x - 2.625f, 0.125f),
        };
    }

    static float Hop(float fromTop, float halfLength) => 1 + fromTop * fromTop - halfLength * halfLength;
}
