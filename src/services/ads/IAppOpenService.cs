namespace Pellivane.Services;

/// <summary>Serves the ads that greet a player who opens the app or comes back to it.</summary>
public interface IAppOpenService
{
    event Action<AppState> AppStateChanged;

    void Initialize(Action done);

    /// <summary>Answers later, with an ad or with an error.</summary>
    void Load(string? unitId, Action<IAppOpenAd?, AdError?> answer);
}
