/*
 * Holds the names as plain strings, so a value must match the animator's parameter letter for
 * letter, and the compiler will not catch a mismatch.
 */
namespace Obrindel;

/// <summary>The parameters of the hero's animator: three bools, and then the triggers.</summary>
public static class KeyBoolTrigger
{
    public const string die = "die";
    public const string run = "run";
    public const string onGround = "onGround";
    public const string arrowup = "arrowup";
    public const string arrowstraight = "arrowstraight";
    public const string dash = "dash";
    public const string endDash = "endDash";
    public const string stun = "stun";
    public const string hurt = "hurt";
    /// <summary>
    /// Steps count from 1 here, as Player.atkCombo does, while the sound clips for the same steps
    /// count from 0.
    /// </summary>
    public const string combo1 = "combo1";
    public const string combo2 = "combo2";
    public const string combo3 = "combo3";
    public const string jump = "jump";
    public const string fall = "fall";
    public const string win = "win";
    public const string firstAnim = "firstAnim";
    public const string sword1 = "sword1";
    public const string sword2 = "sword2";
    public const string sword3 = "sword3";
}
