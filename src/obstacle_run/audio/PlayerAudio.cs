/*
 * Turns the hero's actions into effects that AudioManager plays. One-shot methods play a fixed
 * effect or draw one of several variants, while the methods that take a flag start or stop a
 * lasting one. Seamless clips share a single ride speaker, so starting one drone replaces another.
 */
using static Vorpane.SFXSounds;

namespace Vorpane;

/// <summary>The hero's own sounds and those of his rides.</summary>
public sealed class PlayerAudio : Component
{
    static readonly SFXSounds[] deaths = [die, die2, die3, die4, die5, die6, die7, die8];
    static readonly SFXSounds[] slowMotions = [slowmotion1, slowmotion2, slowmotion3];
    static readonly SFXSounds[] springs = [spring1, spring2, spring3];
    static readonly SFXSounds[] springJumps = [spring_jump1, spring_jump2];

    public void Sound_Run() => Play(run);
    public void Sound_Jump() => Play(jump);
    public void Sound_DoubleJummp() => Play(doublejump);
    public void Sound_Die() => Play(Dice.Cosmetic.Pick(deaths));
    public void Sound_SlowMotion() => Play(Dice.Cosmetic.Pick(slowMotions));
    public void Sound_Spring() => Play(Dice.Cosmetic.Pick(springs));
    public void Sound_SpringJump() => Play(Dice.Cosmetic.Pick(springJumps));

    public void Sound_Diving(bool on) => Switch(diving, on);
    public void Sound_Boat(bool on) => Switch(boat, on);
    public void Sound_Rocket(bool on) => Switch(rocket, on);
    public void Sound_Glinder(bool on) => Switch(glinder, on);
    public void Sound_Motor(bool on) => Switch(motor, on);
    public void Sound_JetPack(bool on) => Switch(jetpack, on);
    public void Sound_Skate(bool on) => Switch(skate, on);
    public void Sound_Rope(bool on) => Switch(rope, on);

    // A ride does not outlive its rider.
    protected override void OnDisable() => EndDrone();

    static void EndDrone()
    {
        // The hero may be disabled when the audio manager is already gone, hence the check. It
        // stops whichever drone is playing.
        if (AudioManager.instance.IsAlive()) AudioManager.instance.rideSource.Stop();
    }

    static void Play(SFXSounds effect) => AudioManager.instance.PlaySFXMusic(effect);

    static void Switch(SFXSounds effect, bool on)
    {
        // Switching off ends the drone only if it is this effect's own: with seamless clips, boat
        // on, motor on, boat off leaves the motor running.
        if (on) Play(effect);
        else AudioManager.instance.StopSFXMusic(effect);
    }
}
