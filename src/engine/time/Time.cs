namespace Pellivane.Engine;

/// <summary>The clocks: game time, which follows <see cref="Scale"/>; real time; physics steps; and the calendar.</summary>
public static class Time
{
    /// <summary>A frame that took longer counts as this long, so that a stall is not followed by a leap.</summary>
    public const float LongestFrame = 0.1f;

    public const int MostStepsInFrame = 100;

    static double now;
    static double stepNow;
    static double realNow;
    static double stepsDue;
    static float frameDelta;

    /// <summary>How fast game time runs; at 0 it stands still. A change holds from the next frame on.</summary>
    public static float Scale { get; set => field = MathF.Max(0, value); } = 1;

    /// <summary>The length of a physics step in game time; at 0 none runs.</summary>
    public static float Step { get; set => field = MathF.Max(0, value); } = 0.02f;

    /// <summary>The game time of this frame, or inside a physics step the length of the step.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Seconds of game time since the app started.</summary>
    public static float Now => (float)now;

    /// <summary>
    /// Seconds of game time that the physics steps of the open scene have covered: inside a step, the time at which it ends.
    /// What moves by the clock should read this: a frame's time would move it unevenly when frames and steps do not keep
    /// pace, and the app's would place it by how long the app has run before the scene.
    /// </summary>
    public static float StepNow => (float)stepNow;

    /// <summary>Seconds of real time since the app started.</summary>
    public static float RealNow => (float)realNow;

    public static long Frame { get; private set; }

    public static long StepCount { get; private set; }

    public static bool InStep { get; private set; }

    /// <summary>The frames a second that the host is to pace itself to, whatever the monitor does.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Kept for the games' presets. Particles move in closed form within a frame, so they need no shorter step.</summary>
    public static float MaximumParticleStep { get; set; } = 0.03f;

    /// <summary>The calendar clock, which any thread may read.</summary>
    public static TimeProvider Clock { get; internal set; } = TimeProvider.System;

    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    /// <summary>How far game time has gone from the last physics step towards the next, from 0 to 1.</summary>
    internal static float StepShare => (float)Math.Clamp(stepsDue, 0, 1);

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        realNow += RealDelta;

        // An overlay plays at its own speed, whatever the game behind it did to the scale.
        Delta = frameDelta = World.IsHeld ? RealDelta : RealDelta * Scale;
        if (World.IsHeld) return;
        now += Delta;

        // Counted in steps, not seconds, so that shortening the step does not turn the remainder into a burst.
        if (Step > 0) stepsDue = Math.Min(stepsDue + (double)Delta / Step, MostStepsInFrame);
    }

    /// <summary>
    /// Starts the scene's step clock, and has its physics begin on the beat of its own first frame rather than at the point
    /// of the last scene's step where the switch fell, so that it plays the same whatever came before it.
    /// </summary>
    internal static void BeginScene() => (stepsDue, stepNow) = (0, 0);

    /// <summary>Enters the next physics step, if one is due.</summary>
    internal static bool BeginStep()
    {
        const double Rounding = 1e-4;
        if (stepsDue < 1 - Rounding || Step == 0 || World.IsHeld) return false;
        stepsDue--;
        StepCount++;
        stepNow += Step;
        Delta = Step;
        return InStep = true;
    }

    internal static void EndStep()
    {
        InStep = false;
        Delta = frameDelta;
    }
}
