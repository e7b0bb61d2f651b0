using Obrindel;

namespace Pellivane.Playtest;

/// <summary>
/// One mob as a look shows it: which creature its picture is, where it stands and the box that it is drawn in, the
/// animation that it plays, and what is drawn over it (its bar, a ring of stars, a warning glow).
/// </summary>
/// <param name="Handle">What the eye follows from look to look.</param>
/// <param name="Kind">The creature that its picture shows, as its art names it.</param>
sealed record SeenMob(Node Handle, string Kind, Rect Box, string? Acting, float? Health, bool Dazed, int Glows)
{
    public const string Titan = "titanboss", Ghost = "ghost", Queen = "spiderwow", Keg = "quorrin", Archer = "skeleton", Charger = "vandrosk";

    public Vector2 At => Handle.Position;

    public float X => At.X;

    public float Width => Box.Width;

    public bool IsBoss => Kind is Titan or Ghost or Queen;

    /// <summary>It plays its death.</summary>
    public bool IsDown => Acting == EnemyAnim.Dead;

    /// <summary>It plays the stagger of a blow or a wall.</summary>
    public bool IsStunned => Acting == EnemyAnim.Stun;

    /// <summary>A keg whose fuse burns plays its attack.</summary>
    public bool IsLit => Kind == Keg && Acting == EnemyAnim.Attack;
}
