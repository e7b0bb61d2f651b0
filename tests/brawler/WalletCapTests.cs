/*
 * Buys a skin with gold and stars both at int.MaxValue, where adding even one would overflow, and
 * expects only the price of 400 to go.
 */
using Pellivane.Kit;

namespace Obrindel.Tests;

public class WalletCapTests
{
    [Fact]
    public void A_skin_bought_with_a_full_wallet_takes_its_price_and_leaves_the_stars()
    {
        using var app = TestApp.Start(gold: int.MaxValue, stars: int.MaxValue).Enter(Game.Brawler);
        app.Click("SKINS").Click("Digger").Click("Buy skin");
        Assert.Equal((int.MaxValue - 400, int.MaxValue), (app.Gold, app.Stars));
    }
}
