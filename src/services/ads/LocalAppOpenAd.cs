/*
 * Shows one card for a game from AdRotation, within the limits of AppOpenPace, and posts its
 * events to ServiceLoop so that they arrive after Show has returned.
 */
namespace Pellivane.Services;

/// <summary>An app-open ad for one of the collection's own games, which earns nothing.</summary>
sealed class LocalAppOpenAd : IAppOpenAd
{
    bool spent;

    public event Action<long, string>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? Opened;
    public event Action? Closed;
    public event Action<AdError>? Failed;

    public string ResponseInfo => $"a house ad of {App.Name}";

    /// <summary>
    /// With the last showing at 10:00 UTC, a fresh ad can show from 14:00, provided the day of the
    /// first run is over.
    /// </summary>
    public bool CanShow => !spent && AppOpenPace.Allows;

    public void Show()
    {
        // Either error returns before the ad is spent or the showing is noted, so a failed attempt
        // does not use up the four hours.
        var error = !CanShow ? AdError.NotReady : World.IsHeld ? AdError.ScreenTaken : null;
        if (error is not null)
        {
            ServiceLoop.Post(() => Failed?.Invoke(error));
            return;
        }

        spent = true;
        AppOpenPace.NoteShown();
        AdCard.Open(
            AdRotation.Next(),
            () => ServiceLoop.Post(() => Clicked?.Invoke()),
            () => ServiceLoop.Post(() => Closed?.Invoke()));
        ServiceLoop.Post(() =>
        {
            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(0, "USD");
        });
    }

    public void Destroy() => spent = true;
}
