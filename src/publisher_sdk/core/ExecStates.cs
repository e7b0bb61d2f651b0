namespace Quiven;

/// <summary>Questions about an <see cref="ExecState"/>.</summary>
public static class ExecStates
{
    public static bool CanStart(ExecState state) => state is ExecState.NotStarted or ExecState.Failed;
}
