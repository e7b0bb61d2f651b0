namespace Pellivane.Engine;

/// <summary>One layer (or track) of an animator: the clip that it plays, the pose that it fades from, and its queue.</summary>
sealed class AnimationLayer(Animator animator)
{
    readonly Queue<(AnimationClip Clip, bool Loops, float Delay)> queue = [];
    readonly Dictionary<ChannelBinding, float> shown = [], fadingFrom = [];
    Dictionary<ChannelBinding, Curve>? curves;
    float fade, faded, eventsDone, lapEnd;
    bool loops, fresh;
    int plays;

    public AnimationClip? Clip { get; private set; }

    /// <summary>The seconds of the clip that have been played, over all its loops.</summary>
    public float Played { get; private set; }

    /// <summary>Whether the clip has been played through at least once.</summary>
    public bool HasEnded => Clip is null || Played >= Clip.Seconds;

    public void Play(AnimationClip? clip, bool looping, float fadeSeconds)
    {
        queue.Clear();
        Switch(clip, looping, fadeSeconds);
    }

    public void Queue(AnimationClip clip, bool looping, float delay)
    {
        if (queue.Count == 0 && Clip is not null && loops) lapEnd = (MathF.Floor(Played / Clip.Seconds) + 1) * Clip.Seconds;
        queue.Enqueue((clip, looping, delay));
    }

    public void Advance(float seconds)
    {
        faded += seconds;
        if (Clip is not null)
        {
            Played += seconds * Clip.Speed;
            RaiseEvents(Clip);
        }

        if (!queue.TryPeek(out var next) || (Clip is not null && Played < (next.Delay > 0 ? next.Delay : lapEnd))) return;
        queue.Dequeue();
        Switch(next.Clip, next.Loops, animator.Fade);
    }

    /// <summary>Finds the nodes of a clip that has just begun.</summary>
    public void Bind() => curves ??= Clip is null ? null : animator.CurvesOf(Clip);

    /// <summary>Lays the clip over what the lower layers have made.</summary>
    public void Apply()
    {
        var share = faded < fade ? Ease.OutSine.At(faded / fade) : 1;
        if (share >= 1) fadingFrom.Clear();
        shown.Clear();
        if (Clip is not null)
        {
            var time = loops ? Played % Clip.Seconds : MathF.Min(Played, Clip.Seconds);
            foreach (var (binding, curve) in curves!) Blend(binding, curve.At(time), share);
        }

        foreach (var binding in fadingFrom.Keys)
            if (!shown.ContainsKey(binding)) Blend(binding, binding.Value, share);
        fresh = false;
    }

    void Switch(AnimationClip? clip, bool looping, float fadeSeconds)
    {
        (Clip, loops, fade, curves) = (clip, looping, fadeSeconds, null);
        (Played, faded, eventsDone, lapEnd, fresh) = (0, 0, -1, clip?.Seconds ?? 0, true);
        plays++;
        fadingFrom.Clear();
        foreach (var (binding, value) in shown) fadingFrom[binding] = value;
    }

    void Blend(ChannelBinding binding, float value, float share)
    {
        if (share < 1 && fadingFrom.TryGetValue(binding, out var from))
        {
            // After a somersault the body is upright already, and must not unwind.
            if (fresh && binding.IsAngle) fadingFrom[binding] = from = value + Maths.AngleBetween(value, from);
            value = float.Lerp(from, value, share);
        }
        else if (share < 1)
        {
            value = float.Lerp(binding.Value, value, share);
        }

        binding.Drive(shown[binding] = value);
    }

    void RaiseEvents(AnimationClip clip)
    {
        var (after, until, play) = (eventsDone, Played, plays);
        eventsDone = until;
        var (first, last) = loops ? ((int)(MathF.Max(after, 0) / clip.Seconds), (int)(until / clip.Seconds)) : (0, 0);
        for (var lap = first; lap <= last; lap++)
        {
            foreach (var (time, name) in clip.Events)
            {
                var due = lap * clip.Seconds + time;
                if (due > after && due <= until && play == plays) animator.Raise(name);
            }
        }
    }
}
