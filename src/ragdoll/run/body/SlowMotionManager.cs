/*
 * Turns counted hits into a time scale: _SlowOnHit counts and keeps at most one SlowUntilQuiet
 * running, whose flag OnFrame applies on each unpaused frame.
 */
namespace Yaskurra;

/// <summary>Slows the game for as long as bones keep breaking.</summary>
public sealed class SlowMotionManager : Component
{
    const float PhysicsStep = 0.02f;

    public static SlowMotionManager? Instance;

    /// <summary>The real seconds without a hit that end slow motion.</summary>
    public float realtimeCDOnHit = 0.3f;

    public float timeSacleOnHit = 0.55f, timeScale = 1;

    int countSlowOnHit;
    bool slowOnHit;

    public void _SlowOnHit()
    {
        countSlowOnHit++;
        if (!slowOnHit) Run(SlowUntilQuiet());
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (BadLogic.pause) return;
        Time.Scale = slowOnHit ? timeSacleOnHit : timeScale;
        // At a scale of 0.55 the step is 0.011, which keeps the same number of physics steps to a
        // real second.
        Time.Step = Time.Scale * PhysicsStep;
    }

    IEnumerable<Wait> SlowUntilQuiet()
    {
        slowOnHit = true;
        // The count is at least 1 on entry, so this waits at least once, and a hit during a wait
        // brings another.
        for (var countSlowOnHitLate = 0; countSlowOnHitLate != countSlowOnHit;)
        {
            countSlowOnHitLate = countSlowOnHit;
            yield return Wait.RealSeconds(realtimeCDOnHit);
        }
        (countSlowOnHit, slowOnHit) = (0, false);
    }
}
