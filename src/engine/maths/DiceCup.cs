namespace Pellivane.Engine;

/// <summary>A stream of random numbers of its own, the same for a seed on every machine.</summary>
public sealed class DiceCup(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>A whole number from the lower bound up to, but not including, the upper one.</summary>
    public int Range(int from, int below) => below <= from ? from : (int)(from + (long)(Next() % (ulong)((long)below - from)));

    /// <summary>A number between the bounds, both included.</summary>
    public float Range(float from, float to) => float.Lerp(from, to, (Next() >> 40) / (float)((1 << 24) - 1));

    public bool Chance(float share) => (Next() >> 40) < share * (1 << 24);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
