namespace Yaskurra;

/// <summary>The two switches, for the music and for all other sounds, and the scene's speakers that follow them.</summary>
public sealed class SoundMusicManager : Component
{
    public const string MusicTag = "MUSIC";

    public static SoundMusicManager Instance = null!;

    /// <summary>Plays the scene's tune.</summary>
    public required Speaker adBG;

    public static bool SoundOn => Prefs.GetInt(PrefKeys.Sound) == 0;

    public static bool MusicOn => Prefs.GetInt(PrefKeys.Music) == 0;

    /// <summary>Plays a sound that has no speaker, unless sounds are off.</summary>
    public static void Play(Sound sound)
    {
        if (SoundOn) Audio.Play(sound);
    }

    public void MuteMusic()
    {
        Store(PrefKeys.Music, mute: MusicOn);
        checkMusic();
    }

    public void MuteSound()
    {
        Log.Debug($"13333{!SoundOn}");
        Store(PrefKeys.Sound, mute: SoundOn);
        Log.Debug($"123{!SoundOn}");
    }

    public void StopAudio() => adBG.IsPaused = true;

    public void checkMusic()
    {
        if (MusicOn && !adBG.IsPlaying) adBG.Play();
        adBG.IsPaused = !MusicOn;
    }

    protected override void OnCreate()
    {
        Instance = this;
        ChangeMuteAll();
    }

    protected override void OnStart() => checkMusic();

    static void ChangeMuteAll()
    {
        foreach (var speaker in World.Nodes.SelectMany(node => node.AllBelow<Speaker>()))
            speaker.Mute = !(speaker.Node.HasTag(MusicTag) ? MusicOn : SoundOn);
    }

    static void Store(string key, bool mute)
    {
        Prefs.SetInt(key, mute ? 1 : 0);
        Prefs.Save();
        ChangeMuteAll();
    }
}
