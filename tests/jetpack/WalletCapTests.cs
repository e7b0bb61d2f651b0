/*
 * Buys level 6 with both wallets at int.MaxValue, where one more would overflow, and checks that
 * the stars drop by the price and the gold stays.
 */
namespace Lumiqo.Tests;

public class WalletCapTests
{
    [Fact]
    public void A_level_bought_with_a_full_wallet_takes_its_stars_and_leaves_the_gold()
    {
        using var app = TestApp.Start(gold: int.MaxValue, stars: int.MaxValue).Levels();
        var price = LevelGameLumiqo.Shipped().data[5].starCount;
        app.Click("Buy 6");
        Assert.Equal((int.MaxValue, int.MaxValue - price), (app.Gold, app.Stars));
        Assert.False(app.Offers("Buy 6"));
    }
}
