namespace Pellivane.Engine;

/// <summary>Tweens, pauses and callbacks, one after another or side by side, played as one tween.</summary>
public sealed class TweenSequence(Node node) : Tween(node)
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float length, lastStart, shown;
    int rewinds;

    private protected override float Seconds => length;

    /// <summary>Adds a tween after all that is there. It starts from wherever the steps before it left its target.</summary>
    public TweenSequence Append(Tween tween)
    {
        lastStart = length;
        return Join(tween);
    }

    /// <summary>Adds a tween that starts together with the last one appended.</summary>
    public TweenSequence Join(Tween tween)
    {
        if (float.IsInfinity(tween.TotalSeconds)) throw new ArgumentException("A step of a sequence must end.", nameof(tween));
        tween.IsStep = true;
        steps.Add((lastStart, tween));
        length = MathF.Max(length, lastStart + tween.TotalSeconds);
        return this;
    }

    public TweenSequence Interval(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public TweenSequence Call(Action action) => Append(Node.Sequence().Then(action));

    private protected override void Forget()
    {
        shown = 0;
        rewinds++;
        foreach (var step in steps) step.Tween.Rewind();
    }

    private protected override void Repeat() => Forget();

    private protected override void Show(float seconds)
    {
        if (Easing is { } ease && length > 0) seconds = ease.At(seconds / length) * length;
        var (earliest, latest, backwards) = (MathF.Min(shown, seconds), MathF.Max(shown, seconds), seconds < shown);
        shown = seconds;

        // A callback may kill or restart the sequence, which ends this pass.
        var pass = rewinds;
        for (var i = 0; i < steps.Count && pass == rewinds && !IsKilled; i++)
        {
            var (start, tween) = steps[backwards ? steps.Count - 1 - i : i];
            var end = start + tween.TotalSeconds;
            if (start > latest || end < earliest || (!backwards && tween.IsComplete)) continue;
            tween.Seek(seconds >= end ? tween.TotalSeconds : seconds - start);
        }
    }
}
