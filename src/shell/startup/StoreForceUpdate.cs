namespace Pellivane.Shell;

/// <summary>Asks the store for its version at the start, and has it update the app before the player goes on.</summary>
public sealed class StoreForceUpdate : Component
{
    protected override void OnStart() => Run(CheckForUpdate());

    static IEnumerable<Wait> StartImmediateUpdate(Version offered)
    {
        var update = Platform.Store.StartImmediateUpdate(offered);
        Log.Info("Im came to update this feature");
        yield return Wait.Until(() => update.IsCompleted);
    }

    IEnumerable<Wait> CheckForUpdate()
    {
        var query = Platform.Store.GetOfferedVersion();
        yield return Wait.Until(() => query.IsCompleted);

        if (query is { IsCompletedSuccessfully: true, Result: { } offered })
        {
            Run(StartImmediateUpdate(offered));
            Log.Info("Update Successfull");
        }
        else
        {
            Log.Info("There is no Update Available");
        }
    }
}
