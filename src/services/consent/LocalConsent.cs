/*
 * Works out whether to ask, shows ConsentForm and saves the answer. Status is Unknown until the
 * action posted by Update has run, and LoadForm reports an error until then.
 */
namespace Pellivane.Services;

/// <summary>Asks for consent once, where the settings require it, and keeps the answer with the preferences.</summary>
sealed class LocalConsent : IConsentService
{
    const string AnswerKey = "Consent.Given";

    public ConsentStatus Status { get; private set; }

    public bool IsGiven => Prefs.GetInt(AnswerKey, 1) == 1;

    public void Update(bool underAgeOfConsent, Action<string?> done) => ServiceLoop.Post(() =>
    {
        // A saved answer comes first, even a refusal: a stored 0 gives Obtained, while IsGiven is
        // false.
        Status = Prefs.Has(AnswerKey) ? ConsentStatus.Obtained
            : Settings.ConsentRequired && !underAgeOfConsent ? ConsentStatus.Required
            : ConsentStatus.NotRequired;
        done(null);
    });

    public void LoadForm(Action<string?> loaded) =>
        ServiceLoop.Post(() => loaded(Status == ConsentStatus.Unknown ? "the consent information is not up to date" : null));

    public void ShowForm(Action<string?> dismissed) => ConsentForm.Open(given =>
    {
        // Saved before the callback is posted, so that a caller reading IsGiven or Status there
        // sees the new answer.
        Prefs.SetInt(AnswerKey, given ? 1 : 0);
        Status = ConsentStatus.Obtained;
        ServiceLoop.Post(() => dismissed(null));
    });
}
