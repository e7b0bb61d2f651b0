namespace Pellivane.Shell;

/// <summary>Delayed actions that belong to a component.</summary>
public static class Extension
{
    /// <summary>
    /// Calls back after a wait, in real time or in game time, unless the owner is deactivated or destroyed first.
    /// </summary>
    public static void StartDelayAction(this Component owner, float waitTime, bool unscaleTime, Action callback) =>
        owner.Run(CallAfter(unscaleTime ? Wait.RealSeconds(waitTime) : Wait.Seconds(waitTime), callback));

    static IEnumerable<Wait> CallAfter(Wait wait, Action callback)
    {
        yield return wait;
        callback();
    }
}
