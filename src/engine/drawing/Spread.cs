namespace Pellivane.Engine;

/// <summary>A value that differs from particle to particle: write <c>(1, 3)</c>, or a plain number for no spread.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);

    public float Roll() => Dice.Cosmetic.Range(Least, Most);
}
