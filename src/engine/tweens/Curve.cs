namespace Pellivane.Engine;

/// <summary>A smooth line through keys, which never overshoots them and is level before the first and after the last.</summary>
public sealed class Curve
{
    readonly CurveKey[] keys;

    /// <param name="keys">At least one, in order of time.</param>
    public Curve(params CurveKey[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
    }

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Linear(params CurveKey[] keys) => new([.. keys.Select(key => key with { Arrival = Ease.Linear })]);

    public float At(float time)
    {
        if (time < keys[0].Time) return keys[0].Value;
        var next = 1;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == keys.Length) return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Arrival is { } ease) return float.Lerp(from.Value, to.Value, ease.At(t));

        var lean = Slope(next - 1) * (1 - t) - Slope(next) * t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + lean * span * t * (1 - t);
    }

    // Level at a peak; elsewhere the harmonic mean of the two sides, which is never steep enough to overshoot.
    float Slope(int key)
    {
        if (key == 0 || key == keys.Length - 1) return 0;
        var (before, after) = (Rise(key - 1), Rise(key));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float Rise(int key) =>
        keys[key + 1].Time > keys[key].Time ? (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time) : 0;
}
