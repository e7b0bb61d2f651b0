namespace Pellivane.Engine;

/// <summary>Whether each kind of ad is ever available.</summary>
public sealed record AdSettings(bool Rewarded = true, bool Interstitial = true, bool Banner = true, bool AppOpen = true);
