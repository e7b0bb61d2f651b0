using System.Diagnostics;

namespace Pellivane.Playtest;

// A pilot is held to what hands can do, and a level that never ends is an error, not a hang.
public sealed partial class TestApp
{
    readonly Queue<float> changes = [];
    readonly Stopwatch levelWatch = Stopwatch.StartNew();
    long lastChangeFrame = -1, changesAsked;
    string? levelScene;

    /// <summary>The wall-clock time that one level may run before the harness gives up on it.</summary>
    public TimeSpan LongestLevel { get; set; } = TimeSpan.FromMinutes(10);

    /// <summary>Lets a pilot look and act as often as its hands allow, until something comes or time is up, and tells
    /// whether it came. A pilot that changed its input is not asked again until its hands may change it again. One that
    /// only looked is asked again at the same pace, or, if <paramref name="watchful"/>, on the very next frame, as a person
    /// who keeps their eyes on the screen.</summary>
    public bool Fly(Action act, Func<bool> until, float within, bool watchful = false)
    {
        var pace = Hands?.Pace ?? 0.1f;
        for (var end = Time.RealNow + within; !until() && Time.RealNow < end;)
        {
            var asked = changesAsked;
            act();
            if (changesAsked != asked || !watchful) Comes(until, pace - 1e-4f);
            else if (!until()) Frames(1);
        }
        return until();
    }

    /// <summary>Says that a new level starts in the scene that is open, for the watch on how long one level runs.</summary>
    public TestApp LevelBegins()
    {
        levelWatch.Restart();
        return this;
    }

    /// <summary>All that is asked for in one frame is one change; with hands set, more in a second than they allow is an error.</summary>
    void CountChange()
    {
        changesAsked++;
        if (Hands is not { } hands || lastChangeFrame == Time.Frame) return;
        lastChangeFrame = Time.Frame;
        changes.Enqueue(Time.RealNow);
        while (Time.RealNow - changes.Peek() > 0.99f) changes.Dequeue();
        if (changes.Count > hands.MostChangesASecond)
            throw new PlaytestException($"The pilot changed its input more than {hands.MostChangesASecond} times in a second.");
    }

    void WatchTheLevel()
    {
        if (Scenes.Active.Name != levelScene) (levelScene, _) = (Scenes.Active.Name, LevelBegins());
        if (levelWatch.Elapsed > LongestLevel)
            throw new PlaytestException($"One level of \"{Scene}\" has run {LongestLevel.TotalMinutes:0.#} minutes of wall-clock time.");
    }
}
