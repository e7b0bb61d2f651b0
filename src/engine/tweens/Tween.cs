namespace Pellivane.Engine;

/// <summary>A change over time. It plays as soon as it is made, waits while its node is held, and ends with its node.</summary>
public abstract class Tween
{
    /// <summary>A number of loops that never runs out.</summary>
    public const int Forever = int.MaxValue;

    Action? then;
    float delay, elapsed;
    int loops = 1, loop = -1;
    bool yoyo, realTime, kept, paused, killed;

    private protected Tween(Node node)
    {
        Node = node;
        Tweens.Add(this);
    }

    public Node Node { get; }
    public bool IsComplete { get; private set; }
    public bool IsPlaying => !paused && !IsComplete && !killed;

    /// <summary>The seconds from start to end, with the delay and all loops.</summary>
    public float TotalSeconds => delay + (loops == Forever ? float.PositiveInfinity : Seconds * loops);

    /// <summary>The length of one loop.</summary>
    private protected abstract float Seconds { get; }

    private protected Ease? Easing { get; private set; }

    /// <summary>Whether a sequence drives it, rather than the clock.</summary>
    internal bool IsStep { get; set; }

    internal bool IsSpent => killed || IsStep || Node.IsDestroyed || (IsComplete && !kept);

    /// <summary>Replaces the usual ease: <see cref="Ease.OutQuad"/> for one change, none for a sequence.</summary>
    public Tween Eased(Ease ease)
    {
        Easing = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays it from its start so many times.</summary>
    public Tween Looped(int times = Forever)
    {
        loops = Math.Max(1, times);
        return this;
    }

    /// <summary>Plays it back and forth; there and back is two times.</summary>
    public Tween Yoyo(int times = Forever)
    {
        yoyo = true;
        return Looped(times);
    }

    /// <summary>Ignores the time scale, as whatever moves over a paused game must.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Keeps it after its end, so that it can be restarted.</summary>
    public Tween Kept()
    {
        kept = true;
        return this;
    }

    /// <summary>Calls back at the end of the last loop, but not when it is killed.</summary>
    public Tween Then(Action action)
    {
        then += action;
        return this;
    }

    public Tween Paused()
    {
        paused = true;
        return this;
    }

    public void Resume() => paused = false;

    /// <summary>Plays it again, from wherever its target is now.</summary>
    public void Restart()
    {
        paused = false;
        Rewind();
    }

    /// <summary>Ends it for good, leaving its target as it is.</summary>
    public void Kill() => killed = true;

    /// <summary>Forgets the values that it started from, so that it takes them afresh.</summary>
    private protected abstract void Forget();

    /// <summary>Called between two loops that run the same way.</summary>
    private protected virtual void Repeat() { }

    /// <summary>Puts the target as it is so many seconds into a loop.</summary>
    private protected abstract void Show(float seconds);

    private protected bool IsKilled => killed || Node.IsDestroyed;

    internal void Rewind()
    {
        (elapsed, loop, IsComplete) = (0, -1, false);
        Forget();
    }

    internal void Advance()
    {
        if (IsPlaying && !Node.IsHeld) Seek(elapsed + (realTime ? Time.RealDelta : Time.Delta));
    }

    internal void Seek(float time)
    {
        elapsed = time;
        if (IsKilled || (loop < 0 && time < delay)) return;

        var played = MathF.Max(0, time - delay);
        var over = time >= TotalSeconds || Seconds <= 0;
        var now = over ? loops - 1 : Math.Min((int)(played / Seconds), loops - 1);
        if (loop >= 0 && now > loop)
        {
            ShowInLoop(Seconds);
            if (!yoyo) Repeat();
        }

        loop = now;
        var ends = over && !IsComplete;
        IsComplete = over;
        ShowInLoop(over ? Seconds : played - loop * Seconds);
        if (ends && !IsKilled) then?.Invoke();
    }

    void ShowInLoop(float seconds) => Show(yoyo && loop % 2 == 1 ? Seconds - seconds : seconds);
}
