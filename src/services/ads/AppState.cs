namespace Pellivane.Services;

/// <summary>Whether the player has the app in front of them.</summary>
public enum AppState
{
    Background,
    Foreground,
}
