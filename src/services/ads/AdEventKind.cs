/*
 * Tells the kinds of AdEvent apart: start-up, interstitial, rewarded video, banner and impression
 * data.
 */
namespace Pellivane.Services;

/// <summary>What the ad service can report.</summary>
public enum AdEventKind
{
    /// <summary>
    /// Numbers follow the order, from 0 here to 22 at the end, so inserting a kind renumbers those
    /// after it.
    /// </summary>
    StartComplete,
    InterstitialReady,
    InterstitialLoadFailed,
    InterstitialOpened,
    InterstitialShown,
    InterstitialShowFailed,
    InterstitialClicked,
    InterstitialClosed,
    RewardedVideoAvailable,
    RewardedVideoUnavailable,
    RewardedVideoOpened,
    RewardedVideoStarted,
    RewardedVideoShowFailed,
    RewardedVideoClicked,
    RewardedVideoEnded,
    RewardedVideoRewarded,
    RewardedVideoClosed,
    BannerLoaded,
    BannerLoadFailed,
    BannerClicked,
    BannerScreenPresented,
    BannerScreenDismissed,
    ImpressionDataReady,
}
