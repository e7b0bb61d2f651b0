/*
 * Holds the tags as constants, so that setting and comparing them use one spelling. Ground, Player
 * and Enemy are also layer names in KeyLayer, written there separately, so a change here leaves
 * the layers alone.
 */
namespace Obrindel;

/// <summary>The tags by which things that touch tell each other apart.</summary>
public static class KeyTag
{
    public const string Ground = "Ground";
    public const string Player = "Player";
    public const string PlayerRangeAttack = "PlayerRangeAttack";
    public const string Enemy = "Enemy";
    public const string EnemyRangeAttack = "EnemyRangeAttack";
    public const string Wall = "Wall";
    public const string CheckState = "CheckState";
    public const string CrossBow = "CrossBow";
    public const string NoneCollision = "NoneCollision";
    public const string Sword = "Sword";
    public const string Healing = "Healing";
}
