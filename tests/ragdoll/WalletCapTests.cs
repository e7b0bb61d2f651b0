/*
 * Checks what happens to gold at or near int.MaxValue, when it is spent and when a reward is
 * added. A purchase takes its exact price, and a reward too large for the wallet fills it without
 * overflowing and shows a notice. Both reward tests look for flying coins 0.2 seconds after the
 * claim, and only 0.8 seconds later for the notice and the final gold.
 */
using Pellivane.Kit;
using Pellivane.Shell;

namespace Yaskurra.Tests;

public class WalletCapTests
{
    [Fact]
    public void A_vehicle_bought_with_a_full_wallet_takes_its_price_and_leaves_the_stars()
    {
        using var app = TestApp.Start(gold: int.MaxValue, stars: int.MaxValue).Enter(Game.Ragdoll);
        new RagdollPilot(app).Visit(0);
        app.Click("VEHICLE").Seconds(0.5f).Click("Unlock SHOP CART").Seconds(0.3f);
        Assert.Equal((true, int.MaxValue - 200, int.MaxValue), (Unlocks.Has("SHOP CART"), app.Gold, app.Stars));
    }

    /// <summary>A video's coins at a wallet too full for them: it is filled, it says so, and no coins fly to it.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(int.MaxValue - 100, false)]
    public void A_video_reward_at_a_full_wallet_says_so_and_sends_no_coins(int gold, bool fits)
    {
        using var app = MenuTests.Menu(prefs: (PellivaneGameManager.Gold, gold));
        MenuTests.TakeToday(app);
        app.Click("REWARDS").Seconds(0.6f).Click("Reward 1").Seconds(0.2f).Click("CLAIM").WatchAd().Seconds(0.2f);
        var flying = app.Look().Pieces.Any(piece => piece.Node.Get<FlyingReward>() is not null);
        app.Seconds(0.8f);
        Assert.Equal((fits, !fits), (flying, app.Shows(PellivaneGameManager.FullNotice)));
        // With only 100 of room the wallet stops at exactly int.MaxValue; from 0 it ends at 200
        // more than the video's own coins.
        Assert.Equal(fits ? 200 + VideoRewards.Coins(1) : int.MaxValue, app.Gold);
    }

    [Fact]
    public void A_full_circle_of_map_points_claimed_at_a_full_wallet_says_so_and_sends_no_coins()
    {
        // Room for 10 coins is left, so the claim must overfill the wallet.
        using var stunt = new Stunt(prefs: [("Level0", 250), (PellivaneGameManager.Gold, int.MaxValue - 10)]);
        var app = stunt.Slump(300).Seconds(0.5f).Click("CLAIM").Seconds(0.2f);
        var flying = app.Look().Pieces.Any(piece => piece.Node.Get<FlyingReward>() is not null);
        app.Seconds(0.8f);
        Assert.Equal((false, true, int.MaxValue), (flying, app.Shows(PellivaneGameManager.FullNotice), app.Gold));
    }
}
