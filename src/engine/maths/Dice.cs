namespace Pellivane.Engine;

/// <summary>The random draws that the rules make. The same seed gives the same draws.</summary>
public static class Dice
{
    static DiceCup? rules;
    static DiceCup? cosmetic;

    /// <summary>For sparks and sway: drawing from it never changes how a game turns out.</summary>
    public static DiceCup Cosmetic => cosmetic ??= new(0);

    static DiceCup Rules => rules ??= new(0);

    /// <inheritdoc cref="DiceCup.Range(int, int)"/>
    public static int Range(int from, int below) => Rules.Range(from, below);

    /// <inheritdoc cref="DiceCup.Range(float, float)"/>
    public static float Range(float from, float to) => Rules.Range(from, to);

    public static bool Chance(float share) => Rules.Chance(share);

    public static T Pick<T>(IReadOnlyList<T> choices) => Rules.Pick(choices);

    internal static void Seed(int seed) => (rules, cosmetic) = (new(seed), new(~seed));
}
