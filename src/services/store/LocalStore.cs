namespace Pellivane.Services;

/// <summary>A store that offers the version named in the settings.</summary>
sealed class LocalStore : IStoreService
{
    public Task<Version?> GetOfferedVersion() => Task.FromResult(Settings.StoreVersion);

    public Task StartImmediateUpdate(Version offered)
    {
        if (InFull(offered) <= InFull(Version.Parse(App.Version))) return Task.CompletedTask;
        UpdateCard.Open(offered);

        // Only the new version can end it.
        return new TaskCompletionSource().Task;
    }

    /// <summary>Parts that are left out count as 0, so that 1.0.0.0 is no newer than 1.0.0.</summary>
    static Version InFull(Version version) =>
        new(version.Major, version.Minor, Math.Max(0, version.Build), Math.Max(0, version.Revision));
}
