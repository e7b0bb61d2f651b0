namespace Quiven;

/// <summary>A callback as an action.</summary>
public sealed class UnitAction(Action action) : StartAction
{
    protected override Exception? Attempt()
    {
        action();
        return null;
    }
}
