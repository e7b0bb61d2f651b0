/*
 * Keeps each switch as a stored 1 or 0, where a key not yet stored reads as on, and has
 * AudioManager apply every change at once.
 */
namespace Vorpane;

/// <summary>The switches for the effects and the music, which are remembered.</summary>
public static class Option
{
    public static bool IsSound => Prefs.GetInt(PrefKeys.VorpaneKeySound, 1) == 1;

    public static bool IsMusic => Prefs.GetInt(PrefKeys.VorpaneKeyMusic, 1) == 1;

    public static void OnSoundBtnClick() => Store(PrefKeys.VorpaneKeySound, !IsSound);

    public static void OnMusicBtnClick() => Store(PrefKeys.VorpaneKeyMusic, !IsMusic);

    static void Store(string key, bool on)
    {
        Prefs.SetInt(key, on ? 1 : 0);
        Prefs.Save();
        // Volumes come first, so the plop sounds when effects were just switched on and is mute
        // when switched off.
        AudioManager.instance.FollowSwitches();
        AudioManager.instance.PlaySFXMusic(SFXSounds.ui_plop);
    }
}
