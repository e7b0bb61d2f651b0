/*
 * Buys a tank with gold and stars both at int.MaxValue, where adding even one would overflow, and
 * expects only the gold to fall.
 */
using Pellivane.Kit;

namespace Brastel.Tests;

public class WalletCapTests
{
    [Fact]
    public void A_tank_bought_with_a_full_wallet_takes_its_price_and_leaves_the_stars()
    {
        using var app = TestApp.Start(gold: int.MaxValue, stars: int.MaxValue).Enter(Game.Tank);
        app.Click("SHOP").Click("Tank 2");
        Assert.Equal((int.MaxValue - 500, int.MaxValue), (app.Gold, app.Stars));
    }
}
