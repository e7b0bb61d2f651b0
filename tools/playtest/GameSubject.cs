using Pellivane.Kit;

namespace Pellivane.Playtest;

/// <summary>One of the six games, as the verbs play it.</summary>
public abstract class GameSubject : Subject, IBenchmark
{
    /// <summary>A pilot gets this many tries at a level.</summary>
    public const int Tries = 5;

    public abstract Game Game { get; }

    public abstract int LevelCount { get; }

    /// <summary>Plays the levels that are asked for, in order.</summary>
    public virtual IEnumerable<LevelResult> PlayLevels(LevelOptions options) => options.Levels(LevelCount).Select(level => PlayLevel(level, options));

    /// <summary>Plays one level in an app of its own, from a data folder that the levels before it could have left.</summary>
    public abstract LevelResult PlayLevel(int level, LevelOptions options);

    /// <summary>Enters from the hub, finishes the game on what is in the wallet and what it earns, and goes back.</summary>
    /// <exception cref="PlaytestException">It could not.</exception>
    public abstract void Finish(TestApp app);

    public abstract void Bench(Bench bench);

    /// <summary>The data folder of a player who has come far, less the wallet.</summary>
    public abstract TestSetup Veteran { get; }
}

/// <summary>How the levels are to be played.</summary>
/// <param name="Level">The only one to play, if not all.</param>
/// <param name="Seed">Changes the game's random draws, and the moment at which a level starts.</param>
/// <param name="Idle">Whether the pilot starts the level and then does nothing.</param>
/// <param name="Novice">Whether the pilot plays as someone new to the game: slower, less exact, with fewer tries.</param>
public sealed record LevelOptions(int? Level = null, int Seed = 1, bool Idle = false, bool Novice = false)
{
    /// <summary>The limits that the pilot's input is held to.</summary>
    public Hands Hands => Novice ? Hands.Novice : Hands.Player;

    /// <summary>How many tries the pilot gets at a level.</summary>
    public int Tries => Novice ? 3 : GameSubject.Tries;

    /// <summary>The first levels, which someone new to a game must be able to win.</summary>
    public const int NoviceLevels = 3;

    /// <summary>The levels to play, of so many: the one asked for, or all of them, or a novice's first few.</summary>
    public IReadOnlyList<int> Levels(int count) =>
        Level is { } only ? [only] : [.. Enumerable.Range(1, Novice ? Math.Min(NoviceLevels, count) : count)];

    /// <summary>The seconds to dawdle before starting a level.</summary>
    public float Hesitation => new DiceCup(Seed).Range(0f, 1.5f);
}

/// <summary>How a level went.</summary>
/// <param name="Level">Its number, from 1.</param>
/// <param name="Won">Whether it was won.</param>
/// <param name="Seconds">How long the last try took.</param>
/// <param name="Notes">What else is worth knowing: tries, stars, coins.</param>
/// <param name="Shortfall">What the pilot should have managed besides winning and did not, if anything.</param>
public sealed record LevelResult(int Level, bool Won, float Seconds, string Notes = "", string? Shortfall = null)
{
    /// <summary>How many tries it took to win, or how many were spent in vain.</summary>
    public int Tries { get; init; }

    /// <summary>What the pilot had left at the end of the try that counts: hit points, time, stars.</summary>
    public string Left { get; init; } = "";
}
