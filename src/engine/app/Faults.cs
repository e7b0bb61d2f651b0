namespace Pellivane.Engine;

/// <summary>Where an exception from game code ends up, so that the frame can go on.</summary>
public static class Faults
{
    /// <summary>Raised with each exception and what threw it; a test fails on it.</summary>
    public static event Action<Exception, string>? Reported;

    public static void Report(Exception fault, object culprit)
    {
        Log.Error($"{culprit}: {fault}");
        Reported?.Invoke(fault, $"{culprit}");
    }

    /// <summary>Calls game code, and reports what it throws.</summary>
    public static void Guard(Action call, object culprit)
    {
        try
        {
            call();
        }
        catch (Exception fault)
        {
            Report(fault, culprit);
        }
    }
}
