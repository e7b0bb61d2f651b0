/*
 * Buys level 6 with both balances at int.MaxValue and checks that two stars go while the gold
 * stays whole.
 */
namespace Vorpane.Tests;

public class WalletCapTests
{
    [Fact]
    public void A_level_bought_with_a_full_wallet_takes_its_stars_and_leaves_the_gold()
    {
        using var app = Visit.Menu(int.MaxValue, ("GoldAmount", int.MaxValue)).PageOf(6);
        app.Tap(app.PointOn("Buy 6"));
        Assert.Equal((int.MaxValue, int.MaxValue - 2, true), (app.Gold, app.Stars, app.Offers("Level 6")));
    }
}
