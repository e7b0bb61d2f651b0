namespace Pellivane.Engine;

/// <summary>
/// The random draws that the rules make. The same seed gives the same draws. The project whose scene is open draws from
/// streams of its own, each begun from the seed, so that what one game drew never changes what another will.
/// </summary>
public static class Dice
{
    static readonly Dictionary<string, (DiceCup Rules, DiceCup Cosmetic)> Streams = [];
    static int seed;
    static Scene? drawingFor;
    static (DiceCup Rules, DiceCup Cosmetic) cups;

    /// <summary>For sparks and sway: drawing from it never changes how a game turns out.</summary>
    public static DiceCup Cosmetic => Cups.Cosmetic;

    static DiceCup Rules => Cups.Rules;

    static (DiceCup Rules, DiceCup Cosmetic) Cups
    {
        get
        {
            if (ReferenceEquals(drawingFor, Scenes.Active) && cups.Rules is not null) return cups;
            drawingFor = Scenes.Active;
            var owner = drawingFor?.Owner ?? "";
            if (!Streams.TryGetValue(owner, out cups)) Streams[owner] = cups = (new(seed), new(~seed));
            return cups;
        }
    }

    /// <inheritdoc cref="DiceCup.Range(int, int)"/>
    public static int Range(int from, int below) => Rules.Range(from, below);

    /// <inheritdoc cref="DiceCup.Range(float, float)"/>
    public static float Range(float from, float to) => Rules.Range(from, to);

    public static bool Chance(float share) => Rules.Chance(share);

    public static T Pick<T>(IReadOnlyList<T> choices) => Rules.Pick(choices);

    internal static void Seed(int newSeed)
    {
        (seed, drawingFor, cups) = (newSeed, null, default);
        Streams.Clear();
    }
}
