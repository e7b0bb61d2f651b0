using Pellivane.Kit;
using Pellivane.Services;
using Pellivane.Shell;

namespace Pellivane.Playtest;

// The hub, the wallet and the ads.
public sealed partial class TestApp
{
    public int Gold => PellivaneGameManager.instance.GoldCount;

    public int Stars => PellivaneGameManager.instance.StarCount;

    public bool IsOnHub => Scene == BackToBaseGame.GameBase;

    /// <summary>Whether a full-screen ad of any kind holds the game.</summary>
    public bool ShowsAd => World.Overlay?.Name is AdCard.Plain or AdCard.Rewarded;

    /// <summary>Clicks a game's card on the hub, and waits through its loading scene.</summary>
    public TestApp Enter(Game game)
    {
        var info = GameInfo.Of(game);
        if (ShowsAd) CloseAd();
        return Click($"Play {info.Title}").Until(() => !IsOnHub && Scene != info.LoadingScene).Frames(1);
    }

    /// <summary>Sits through the rewarded ad that is up or about to be, and collects the reward.</summary>
    public TestApp WatchAd() => Until(() => ShowsAd, within: 2).Until(() => Offers("COLLECT"), within: 4).Click("COLLECT");

    /// <summary>Closes the ad that is up or about to be, at once.</summary>
    public TestApp CloseAd() => Until(() => ShowsAd, within: 2).Click("Close ad");
}
