namespace Pellivane.Engine;

/// <summary>The listener and the mixer. Sounds run on real time, whatever the time scale, and with or without a device.</summary>
public static class Audio
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    const int MostCopiesOfASound = 6;

    static readonly Lock Gate = new();
    static readonly List<Voice> Voices = [];
    static readonly List<Voice> Spare = [];
    static Limiter limiter;

    /// <summary>Raised as a sound is started, with the volume at which it is heard: 0 if it is muted in any way.</summary>
    public static event Action<Sound, float>? Played;

    /// <summary>The listener's volume, 0 to 1.</summary>
    public static float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>While set nothing is heard: clips wait where they are, and one-shots go by in silence.</summary>
    public static bool Paused { get; set; }

    /// <summary>Set by whoever calls <see cref="Mix"/>. Without a device no samples are ever rendered.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>The app is in the background, where it may run no frames and must make no sound.</summary>
    internal static bool Suspended { get; set; }

    /// <summary>Plays a sound once on no speaker, so that it outlives the scene.</summary>
    public static void Play(Sound sound, float volume = 1) => Start(sound, null, isShot: true, volume, delay: 0);

    /// <summary>Fills a buffer of interleaved stereo samples. Called on the device's thread.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            foreach (var voice in Voices) voice.MixInto(output, Suspended);
            limiter.Apply(output);
        }
    }

    internal static void EndFrame(float realSeconds)
    {
        lock (Gate)
        {
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                var voice = Voices[i];
                if (voice.Speaker is { IsRunning: false })
                {
                    if (!voice.IsShot || voice.Speaker.IsPaused) voice.Stop();
                    voice.Release();
                }
                voice.Advance(realSeconds);
                if (!voice.IsSpent) continue;
                voice.Release();
                Voices.RemoveAt(i);
                Spare.Add(voice);
            }
        }
        SampleCache.Age(realSeconds);
    }

    internal static void Start(Sound sound, Speaker? speaker, bool isShot, float volume, float delay)
    {
        float loudness;
        lock (Gate)
        {
            if (isShot) MakeRoomFor(sound, speaker);
            var voice = Spare.Count > 0 ? Spare[^1] : new();
            Spare.Remove(voice);
            voice.Begin(sound, speaker, isShot, volume, delay);
            Voices.Add(voice);
            loudness = Paused ? 0 : voice.Loudness;
        }
        Played?.Invoke(sound, loudness);
    }

    internal static void Stop(Speaker speaker, bool shotsToo)
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                if (voice.Speaker == speaker && (shotsToo || !voice.IsShot)) voice.Stop();
            }
        }
    }

    internal static bool IsSounding(Speaker speaker)
    {
        foreach (var voice in Voices)
        {
            if (voice.Speaker == speaker && voice.IsPlaying) return true;
        }
        return false;
    }

    // Twenty coins taken in one frame should sound like a coin, not like one twenty times as loud.
    static void MakeRoomFor(Sound sound, Speaker? speaker)
    {
        int copies = 0;
        for (int i = Voices.Count - 1; i >= 0; i--)
        {
            var voice = Voices[i];
            if (voice.Sound != sound || !voice.IsShot || !voice.IsPlaying) continue;
            if ((voice.IsNew && voice.Speaker == speaker) || ++copies >= MostCopiesOfASound) voice.Stop();
        }
    }
}
