namespace Lumiqo;

/// <summary>Plays the runner's music and effects by name.</summary>
public sealed class AudioManager : Component
{
    /// <summary>The flame asks for its sound in every frame, and gets it this often.</summary>
    const float FlameInterval = 0.05f;

    public static AudioManager instance = null!;

    public required Sound[] musicSounds, sfxSounds;
    public required Speaker musicSource, sfxSource;

    float flamePlayedAt;

    /// <summary>Starts a tune. The volume that is asked for holds from the next time that it is started.</summary>
    public void PlayMusic(Sounds sound, float volumeControl)
    {
        if (Find(musicSounds, sound) is not { } entry) return;
        (musicSource.Clip, musicSource.Loop, musicSource.Volume) = (entry.clip, entry.clip.IsSeamless, entry.volume);
        entry.volume = volumeControl;
        musicSource.Play();
    }

    public void StopMusic(Sounds sound)
    {
        if (Find(musicSounds, sound) is not null) musicSource.Stop();
    }

    public void PlaySFXMusic(Sounds sound)
    {
        if (Find(sfxSounds, sound) is { } entry && CanPlaySound(sound)) sfxSource.PlayOnce(entry.clip);
    }

    protected override void OnCreate()
    {
        if (instance is null) instance = this;
        else Remove();
    }

    static Sound? Find(Sound[] list, Sounds sound)
    {
        foreach (var entry in list)
            if (entry.sound == sound) return entry;
        Log.Info("Sound not found");
        return null;
    }

    bool CanPlaySound(Sounds sound)
    {
        if (sound != Sounds.locked) return true;
        if (Time.Now <= flamePlayedAt + FlameInterval) return false;
        flamePlayedAt = Time.Now;
        return true;
    }
}
