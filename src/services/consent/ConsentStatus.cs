namespace Pellivane.Services;

/// <summary>Whether the player has yet to be asked.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
