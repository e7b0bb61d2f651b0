using System.Diagnostics;
using SDL;

namespace Pellivane.Desktop;

/// <summary>Holds frames to the rate that the game asked for, whatever the monitor does.</summary>
sealed class FramePacer
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    double due, last;

    /// <summary>Sleeps until the next frame is due, and gives the seconds that it stands for.</summary>
    public float Wait(int framesPerSecond)
    {
        var period = 1.0 / framesPerSecond;
        due += period;
        var now = clock.Elapsed.TotalSeconds;
        if (now < due) SDL3.SDL_DelayNS((ulong)((due - now) * 1e9));

        // A little lateness is made up by the next frame. Any more, and the timetable starts again from now.
        if (now - due > period / 4) due = now;

        // Counting from the timetable, not from the waking, keeps the sleep's jitter out of the motion.
        var seconds = due - last;
        last = due;
        return (float)seconds;
    }
}
