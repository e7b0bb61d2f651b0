namespace Pellivane.Kit;

/// <summary>Keeps a widget up to date, after all else has had its turn in a frame.</summary>
sealed class Updater(Action update) : Component
{
    protected override void OnAfterFrame() => update();
}
