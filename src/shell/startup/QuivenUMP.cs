namespace Pellivane.Shell;

/// <summary>The consent step: it shows the form if the player has yet to be asked, and reports whether they consent.</summary>
public sealed class QuivenUMP
{
    const string Prefix = "QuivenUMP > OnConsentInfoUpdated === ";

    Action<bool>? onConsentValidated;

    public static QuivenUMP Instance => field ??= new();

    static IConsentService Consent => Platform.Consent;

    /// <summary>Calls back later with the player's choice; with true if none is needed, and with false after an error.</summary>
    public static void ShowConsentForm(Action<bool>? onConsentValidated)
    {
        Instance.onConsentValidated = onConsentValidated;
        Consent.Update(underAgeOfConsent: false, Instance.OnConsentInfoUpdated);
    }

    void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
        {
            Fail($"Error: {error}");
        }
        else if (Consent.Status == ConsentStatus.Required)
        {
            Consent.LoadForm(OnFormLoaded);
        }
        else
        {
            Log.Info($"{Prefix}ConsentStatus: {Consent.Status}");
            onConsentValidated?.Invoke(Consent.IsGiven);
        }
    }

    void OnFormLoaded(string? error)
    {
        if (error is null) Consent.ShowForm(OnFormEnded);
        else OnFormEnded(error);
    }

    void OnFormEnded(string? error)
    {
        if (error is null) onConsentValidated?.Invoke(Consent.IsGiven);
        else Fail($"ConsentForm load error: {error}");
    }

    void Fail(string problem)
    {
        Log.Error(Prefix + problem);
        onConsentValidated?.Invoke(false);
    }
}
