namespace Pellivane.Engine;

/// <summary>What a timed step yields to say when it is to go on. The default is the next frame.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float length = 0, object? subject = null) => (Kind, Length, Subject) = (kind, length, subject);

    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Until the next physics step is over.</summary>
    public static Wait Step => new(WaitKind.Step);

    internal WaitKind Kind { get; }
    internal float Length { get; }
    internal object? Subject { get; }

    /// <summary>Game time. A wait of 0 goes on in the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Real time, which runs whatever the time scale is.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Until the condition holds, which is asked once a frame from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps to their end, starting at once.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, subject: steps);
}

enum WaitKind { GameTime, RealTime, Condition, Steps, Step, EndOfFrame }
