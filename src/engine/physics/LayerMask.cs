/*
 * Holds a set of layers as 32 bits, bit n for layer n, so that the operators join, intersect and
 * invert sets by bit arithmetic.
 */
namespace Pellivane.Engine;

/// <summary>A set of layers: <c>LayerMask.Of("Ground", "Wall")</c>, or <c>~LayerMask.Of("Player")</c> for all but one.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);
    public static LayerMask None => default;

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var mask = None;
        // Layers.Of gives an unknown name the next free layer, so a misspelt one takes up a slot.
        foreach (var name in names) mask |= Of(Layers.Of(name));
        return mask;
    }

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        // Layers 0 and 3 give 1 | 8 = 9.
        foreach (var layer in layers) bits |= 1u << layer;
        return new(bits);
    }

    public bool Has(int layer) => (Bits & (1u << layer)) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
