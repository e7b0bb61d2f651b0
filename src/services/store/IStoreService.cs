namespace Pellivane.Services;

/// <summary>The store that the app came from.</summary>
public interface IStoreService
{
    /// <summary>Gives the version on offer, or null when the store cannot be asked.</summary>
    Task<Version?> GetOfferedVersion();

    /// <summary>
    /// Bars the app until it has been updated. Ends at once when <paramref name="offered"/> is no newer than the app.
    /// </summary>
    Task StartImmediateUpdate(Version offered);
}
