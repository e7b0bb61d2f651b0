namespace Yaskurra;

/// <summary>The intro's clock: the crash comes at double speed, and at its best moment all but freezes under the title.</summary>
public sealed class SlowMotionIntro : Component
{
    /// <summary>
    /// Two steps a frame keep the crash as smooth as a run's, since bodies are drawn between their steps; fifty, one for every
    /// fiftieth of a frame, looked no different and cost ten times the frame's budget while the crash hung under the title.
    /// </summary>
    const float StepsPerFrame = 2;

    /// <summary>
    /// The step of the ride, two to a frame at the speed of the ride. It is the same on any machine: a push lasts a step, and
    /// steps stretched to slower frames threw the rider off the top of the screen.
    /// </summary>
    const float RideStep = RideSpeed / 60 / StepsPerFrame;

    const float RideSpeed = 2, FrozenSpeed = 0.001f, StillestSpeed = 0.002f;

    public static SlowMotionIntro Instance = null!;

    /// <summary>The title.</summary>
    public required PanelAnimator anim;

    /// <summary>The real seconds for which the frozen moment is at its stillest.</summary>
    public float duration = 1.5f;

    public bool slow, locked;

    public void startSlow()
    {
        if (locked) return;
        locked = true;

        // The steps still due in this frame would carry the crash on past its mark, and on a slow machine a frame holds many:
        // enough for the rider to fly up over the name plate. The next frame's steps are the slow ones.
        Time.Step = 0;
        anim.show();
        After(duration, () => slow = true, realTime: true);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (BadLogic.pause) return;
        Time.Scale = slow ? StillestSpeed : locked ? FrozenSpeed : RideSpeed;

        // Once frozen, steps sized for the coming frame, at the scale just set, by the length of this one.
        Time.Step = locked ? Time.RealDelta * Time.Scale / StepsPerFrame : RideStep;
    }
}
