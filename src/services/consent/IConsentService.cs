namespace Pellivane.Services;

/// <summary>Asks the player for consent and remembers the answer. Each callback gets the text of an error, or null.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    /// <summary>False only when the player was asked and said no.</summary>
    bool IsGiven { get; }

    /// <summary>Finds out the <see cref="Status"/>.</summary>
    void Update(bool underAgeOfConsent, Action<string?> done);

    void LoadForm(Action<string?> loaded);

    void ShowForm(Action<string?> dismissed);
}
