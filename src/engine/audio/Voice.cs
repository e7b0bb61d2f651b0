namespace Pellivane.Engine;

/// <summary>
/// One playing of a sound. It has two play heads: one on the engine's clock, which the games see and which replays exactly,
/// and one that the device moves.
/// </summary>
sealed class Voice
{
    /// <summary>The most that the gain moves in a sample: a full swing takes 10 ms, too slow to click.</summary>
    const float GainStep = 100f / Audio.SampleRate;

    /// <summary>How long the device may run behind the engine's clock before the voice is given up.</summary>
    const float LongestLag = 2;

    Task<Samples>? rendering;
    double cursor;
    float ownVolume, speakerVolume, pitch, delay, elapsed, targetGain, gain;
    bool loops, frozen, playedOut, startedHeld;

    public Sound Sound { get; private set; } = null!;
    public Speaker? Speaker { get; private set; }

    /// <summary>A one-shot, as opposed to its speaker's clip.</summary>
    public bool IsShot { get; private set; }

    public bool IsStopped { get; private set; }
    public bool IsNew => elapsed == 0;
    public bool IsPlaying => !IsStopped && (loops || elapsed < Sound.Length);
    public float Loudness => ownVolume * speakerVolume * Audio.Volume;

    /// <summary>Neither the games nor the device have any more use for it.</summary>
    public bool IsSpent => !IsPlaying && (rendering is null || playedOut || elapsed > Sound.Length + LongestLag);

    public void Begin(Sound sound, Speaker? speaker, bool isShot, float volume, float wait)
    {
        (Sound, Speaker, IsShot, ownVolume, delay) = (sound, speaker, isShot, volume, wait);
        (cursor, elapsed, speakerVolume, pitch) = (0, 0, 1, 1);
        IsStopped = loops = playedOut = false;
        startedHeld = World.IsHeld;
        rendering = null;
        Advance(0);
    }

    public void Stop()
    {
        IsStopped = true;
        targetGain = 0;
        elapsed = Sound.Length;
    }

    /// <summary>Cuts the voice loose from a speaker that is going away, to ring out as it stands.</summary>
    public void Release() => Speaker = null;

    /// <summary>Moves the engine's play head, and passes the speaker's and the listener's settings on to the device's.</summary>
    public void Advance(float seconds)
    {
        if (IsStopped)
        {
            elapsed += seconds;
            return;
        }
        if (Speaker is { } speaker)
        {
            speakerVolume = speaker.Mute ? 0 : speaker.Volume;
            pitch = speaker.Pitch;
            loops = !IsShot && speaker.Loop;
        }

        // A clip waits out a silence. A one-shot runs on unheard, or all those asked for meanwhile would sound at once after it.
        bool silenced = Audio.Paused || (Speaker?.Node.IsHeld ?? (World.IsHeld && !startedHeld));
        bool waiting = Speaker is { IsPaused: true } || (silenced && !IsShot);
        if (!waiting && delay > 0) delay -= seconds;
        else if (!waiting) elapsed += seconds * pitch;
        if (loops) elapsed %= Sound.Length;

        frozen = waiting || delay > 0;
        targetGain = frozen || silenced ? 0 : Loudness;
        if (Audio.HasDevice) rendering = SampleCache.Use(Sound);
    }

    /// <summary>Adds the next stretch to an interleaved stereo buffer. Runs on the device's thread.</summary>
    public void MixInto(Span<float> output, bool suspended)
    {
        if (playedOut) return;
        bool halting = IsStopped || frozen || suspended;
        float target = halting ? 0 : targetGain;

        // A sound that starts from its beginning keeps its attack.
        if (cursor == 0) gain = target;
        if (rendering is { IsCompletedSuccessfully: true }) Play(rendering.Result, output, target, halting);
        playedOut |= IsStopped && gain == 0;
    }

    void Play(Samples samples, Span<float> output, float target, bool halting)
    {
        var data = samples.Data;
        int frames = samples.Frames, channels = samples.Channels, right = channels - 1;
        for (int i = 0; i + 1 < output.Length && !playedOut && !(halting && gain == 0); i += 2)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            int frame = (int)cursor, from = frame * channels;
            int to = (frame + 1 < frames ? frame + 1 : loops ? 0 : frame) * channels;
            float between = (float)(cursor - frame), scale = gain / short.MaxValue;
            output[i] += float.Lerp(data[from], data[to], between) * scale;
            output[i + 1] += float.Lerp(data[from + right], data[to + right], between) * scale;

            cursor += pitch;
            if (cursor < frames) continue;
            cursor %= frames;
            playedOut = !loops;
        }
    }
}
