namespace Pellivane.Services;

/// <summary>
/// Keeps attribution events beside the analytics events. A token is a key, so the event's name is written in its place.
/// </summary>
sealed class LocalAttribution : IAttributionService
{
    public void Track(string token) =>
        EventFile.Append("attribution", Settings.AttributionTokens.FirstOrDefault(issued => issued.Value == token).Key ?? token);
}
