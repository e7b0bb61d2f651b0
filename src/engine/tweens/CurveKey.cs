namespace Pellivane.Engine;

/// <summary>A value that a curve passes through. With an ease it is reached that way, otherwise smoothly.</summary>
public readonly record struct CurveKey(float Time, float Value, Ease? Arrival = null)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);
}
