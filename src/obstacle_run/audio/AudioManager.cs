using Pellivane.Shell;
using Recipes = Pellivane.Kit.Sounds;

namespace Vorpane;

/// <summary>Lasts for the whole visit, and plays all of the game's music and effects.</summary>
public sealed class AudioManager : PersistentManager<AudioManager>
{
    const string Folder = "obstacle_run/sounds/";
    const float Earshot = 5.5f, HissInterval = 0.08f;

    /// <summary>There for the whole visit, from the loading scene on.</summary>
    public static new AudioManager instance => PersistentManager<AudioManager>.instance!;

    public required Speaker musicSource, sfxSource;

    /// <summary>Holds the drone of a ride, which goes on until it is stopped.</summary>
    public required Speaker rideSource;

    readonly Sound[] musicSounds = [.. Enum.GetNames<Sounds>().Select(name => Recipes.Tune(Folder + name))];
    readonly Sound[] sfxSounds = [.. Enum.GetNames<SFXSounds>().Select(name => Recipes.Effect($"{Folder}effects#{name}"))];
    float lastHiss;

    public static AudioManager Build(Node scene)
    {
        var node = scene.Child("AudioManager");
        return node.Add(new AudioManager
        {
            musicSource = node.Add(new Speaker { Loop = true }),
            sfxSource = node.Add(new Speaker()),
            rideSource = node.Add(new Speaker { Loop = true }),
        });
    }

    public void PlayMusic(Sounds music)
    {
        musicSource.Clip = musicSounds[(int)music];
        musicSource.Play();
    }

    public void PlaySFXMusic(SFXSounds effect)
    {
        var clip = sfxSounds[(int)effect];
        if (clip.IsSeamless)
        {
            rideSource.Clip = clip;
            rideSource.Play();
        }
        else if (CanPlaySound(effect)) sfxSource.PlayOnce(clip);
    }

    /// <summary>Plays an effect if its place is within earshot of the listener's. The origin stands for "nowhere".</summary>
    public void PlaySFXMusic(SFXSounds effect, Vector2 stPoint, Vector2 ndPoint)
    {
        if (stPoint == Vector2.Zero || ndPoint == Vector2.Zero || Vector2.Distance(stPoint, ndPoint) > Earshot) return;
        sfxSource.PlayOnce(sfxSounds[(int)effect]);
    }

    /// <summary>Ends an effect, and with it every short one that is sounding.</summary>
    public void StopSFXMusic(SFXSounds effect)
    {
        sfxSource.Stop();
        if (rideSource.Clip == sfxSounds[(int)effect]) rideSource.Stop();
    }

    /// <summary>Sets the volumes as the two switches of the options stand.</summary>
    public void FollowSwitches()
    {
        sfxSource.Volume = rideSource.Volume = Option.IsSound ? 1 : 0;
        musicSource.Volume = Option.IsMusic ? 1 : 0;
    }

    protected override void OnRegistered() => FollowSwitches();

    /// <summary>The jet pack asks for its hiss in every step, and is heard only now and then.</summary>
    bool CanPlaySound(SFXSounds effect)
    {
        if (effect != SFXSounds.jetpack) return true;
        if (Time.Now <= lastHiss + HissInterval) return false;
        lastHiss = Time.Now;
        return true;
    }
}
