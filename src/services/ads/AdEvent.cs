namespace Pellivane.Services;

/// <summary>One report of the ad service, with whichever details belong to its kind.</summary>
public sealed record AdEvent(AdEventKind Kind, AdInfo? Ad = null, AdError? Error = null, AdReward? Reward = null)
{
    public override string ToString() => $"{Kind} {Error}{Reward}".TrimEnd();
}
