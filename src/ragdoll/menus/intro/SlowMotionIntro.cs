namespace Yaskurra;

/// <summary>The intro's clock: the crash comes at double speed, and at its best moment all but freezes under the title.</summary>
public sealed class SlowMotionIntro : Component
{
    /// <summary>
    /// Two steps a frame keep the crash as smooth as a run's, since bodies are drawn between their steps; fifty, one for every
    /// fiftieth of a frame, looked no different and cost ten times the frame's budget while the crash hung under the title.
    /// </summary>
    const float StepsPerFrame = 2;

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
        anim.show();
        After(duration, () => slow = true, realTime: true);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (BadLogic.pause) return;
        Time.Scale = slow ? 0.002f : locked ? 0.001f : 2;
        Time.Step = Time.Delta / StepsPerFrame;
    }
}
