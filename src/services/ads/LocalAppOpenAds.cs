/*
 * Hands out app-open ads and turns the pauses of ServiceLoop into app states. Initialize notes the
 * first day, which AppOpenPace needs, before it calls back.
 */
namespace Pellivane.Services;

/// <summary>Serves app-open ads that show off the collection's own games.</summary>
sealed class LocalAppOpenAds : IAppOpenService
{
    public LocalAppOpenAds() =>
        ServiceLoop.Instance.Paused += paused => AppStateChanged?.Invoke(paused ? AppState.Background : AppState.Foreground);

    public event Action<AppState>? AppStateChanged;

    public void Initialize(Action done)
    {
        AppOpenPace.NoteRun();
        ServiceLoop.Post(done);
    }

    /// <summary>
    /// The setting is read when the posted action runs, and the answer gets either an ad or an
    /// error, with null for the other; the unit id plays no part.
    /// </summary>
    public void Load(string? unitId, Action<IAppOpenAd?, AdError?> answer) => ServiceLoop.Post(() =>
    {
        if (Settings.Ads.AppOpen) answer(new LocalAppOpenAd(), null);
        else answer(null, AdError.SwitchedOff);
    });
}
