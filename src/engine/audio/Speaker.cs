namespace Pellivane.Engine;

/// <summary>
/// Plays one clip, and any number of one-shots over it. When it is disabled or destroyed its clip stops and its one-shots
/// ring out.
/// </summary>
public sealed class Speaker : Component
{
    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public Sound? Clip { get; set; }

    /// <summary>Whether the clip repeats. One-shots never do.</summary>
    public bool Loop { get; set; }

    /// <summary>Plays the clip when the speaker starts, and whenever it is enabled again.</summary>
    public bool PlayOnStart { get; set; }

    public bool Mute { get; set; }

    /// <summary>From 0 to 1, for the clip and the one-shots alike.</summary>
    public float Volume { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>The speed of play: 2 is an octave up.</summary>
    public float Pitch { get; set => field = value > 0.05f ? MathF.Min(value, 8) : 0.05f; } = 1;

    /// <summary>While set, all that it plays waits where it is. <see cref="Play"/> and <see cref="Stop"/> clear it.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Whether its clip, delay included, or any one-shot has yet to end.</summary>
    public bool IsPlaying => !IsPaused && Audio.IsSounding(this);

    /// <summary>Starts the clip from its beginning, after a delay in real seconds.</summary>
    public void Play(float delay = 0)
    {
        IsPaused = false;
        Audio.Stop(this, shotsToo: false);
        if (Clip is not null) Audio.Start(Clip, this, isShot: false, volume: 1, delay);
    }

    /// <summary>Plays a sound once, over whatever is sounding.</summary>
    public void PlayOnce(Sound sound, float volume = 1) => Audio.Start(sound, this, isShot: true, volume, delay: 0);

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        IsPaused = false;
        Audio.Stop(this, shotsToo: true);
    }

    protected override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    protected override void OnEnable()
    {
        if (PlayOnStart && HasStarted) Play();
    }

    protected override void OnDisable() => Audio.Stop(this, shotsToo: false);
}
