namespace Quiven;

/// <summary>The kind of ad that the player was shown.</summary>
public enum AdType { Interstitial, Reward }
