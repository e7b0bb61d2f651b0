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

    /// <summary>Clicks a ware and checks that it was sold: the wallet went down and the goods are owned.</summary>
    /// <param name="ware">The button that buys it.</param>
    /// <param name="owned">Whether the goods are now the player's, as the game keeps them.</param>
    public TestApp Buy(string ware, Func<bool> owned)
    {
        var (gold, stars) = (Gold, Stars);
        Click(ware);
        if (!Comes(owned, within: 3)) throw new PlaytestException($"\"{ware}\" was clicked with {gold} gold and {stars} stars, but not sold.");
        if (Gold >= gold && Stars >= stars) throw new PlaytestException($"\"{ware}\" was handed over without being paid for.");
        return this;
    }

    /// <summary>Sits through the rewarded ad that is up or about to be, and collects the reward.</summary>
    public TestApp WatchAd() => Until(() => ShowsAd, within: 2).Until(() => Offers("COLLECT"), within: 4).Click("COLLECT");

    /// <summary>Closes the ad that is up or about to be, at once.</summary>
    public TestApp CloseAd() => Until(() => ShowsAd, within: 2).Click("Close ad");
}
