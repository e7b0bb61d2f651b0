/*
 * Lists the effects in the order in which AudioManager builds its clip array, which it indexes by
 * value, so the values must run from 0 without gaps or duplicates.
 */
namespace Vorpane;

/// <summary>The effects, each a recipe of that name in effects.sounds.</summary>
public enum SFXSounds
{
    run, jump, die, botalarm, doublejump, explosion, boat, motor, jetpack, rocket, spring1, spring2, spring3, rope, skate,
    slowmotion1, slowmotion2, slowmotion3, glass, fire_loop, chackpoint, destroyblock, diving, glinder, guitar,
    spring_jump1, spring_jump2, trampoline, blockcollapse, die2, die3, die4, die5, die6, die7, die8, pickupcoin,
    glass2, glass3, glass4, ui_ach, ui_plop, ui_high, ui_start, ui_pause, core_des, core_start,
}
