namespace Pellivane.Services;

/// <summary>Whether the analytics service has what it needs.</summary>
public enum DependencyStatus
{
    Available,
    NoDataFolder,
}
