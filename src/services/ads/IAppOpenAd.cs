namespace Pellivane.Services;

/// <summary>One loaded app-open ad, good for one showing.</summary>
public interface IAppOpenAd
{
    /// <summary>Gives the amount, in millionths, and its currency code.</summary>
    event Action<long, string> Paid;

    event Action ImpressionRecorded;

    event Action Clicked;

    event Action Opened;

    event Action Closed;

    event Action<AdError> Failed;

    string ResponseInfo { get; }

    bool CanShow { get; }

    void Show();

    void Destroy();
}
