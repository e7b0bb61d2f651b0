/*
 * Two speakers take turns: the tune that is asked for starts on its own speaker while the other
 * fades out and stops. Both play methods go through Switch, which runs the two fades as routines
 * side by side. The fades share currentVolume, which SetVolume reads from the saved setting, so
 * SetVolume has to be called again when that setting changes.
 */
namespace Obrindel;

/// <summary>Cross-fades between the menu's music and the fight's.</summary>
public sealed class MusicManager : Component
{
    public static MusicManager? instance;

    /// <summary>The menu's player, then the fight's.</summary>
    public required Speaker[] audioBG;

    public required Sound clipsMainMenu;

    /// <summary>The fight's tune, then the boss's.</summary>
    public required Sound[] clipsGamePlay;

    float currentVolume;

    public void SetVolume()
    {
        currentVolume = Maths.Clamp01(Prefs.GetFloat(KeySave.MusicVolume, 1));
        foreach (var player in audioBG) player.Volume = currentVolume;
    }

    public void PlayMainMusic(float delay) => Switch(audioBG[1], audioBG[0], clipsMainMenu, delay);

    public void PlayGameMusic(bool isBoss) => Switch(audioBG[0], audioBG[1], clipsGamePlay[isBoss ? 1 : 0], delay: 1);

    protected override void OnStart()
    {
        instance ??= this;
        SetVolume();
    }

    void Switch(Speaker from, Speaker to, Sound clip, float delay)
    {
        // A fade-out left over from the last switch would stop the new tune.
        StopRoutines();
        Run(FadeSoundOff(from, 0.5f));
        Run(FadeSoundOn(to, 1.5f));
        (to.Clip, to.Loop) = (clip, true);
        to.Play(delay);
    }

    IEnumerable<Wait> FadeSoundOn(Speaker player, float fadeTime)
    {
        // The length shrinks with the volume: at 0.5 a fade of 1.5 seconds is over after 0.75, and
        // at 0 the loop is skipped.
        for (var t = 0f; t < fadeTime * currentVolume; t += Time.Delta)
        {
            player.Volume = t / fadeTime;
            yield return Wait.Frame;
        }
        player.Volume = currentVolume;
    }

    IEnumerable<Wait> FadeSoundOff(Speaker player, float fadeTime)
    {
        for (var t = fadeTime * currentVolume; t > 0; t -= Time.Delta)
        {
            // The cap matters when the volume is lowered during the fade, as t still counts down
            // from the old one.
            player.Volume = MathF.Min(t / fadeTime, currentVolume);
            yield return Wait.Frame;
        }
        player.Stop();
    }
}
