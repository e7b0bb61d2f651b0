using static Tesmarin.Tests.Field;

namespace Tesmarin.Tests;

public class WalletCapTests
{
    [Theory]
    [InlineData("Hoard", 500, int.MaxValue - 1_500_000 + 1, false)]
    [InlineData("Hoard", 500, int.MaxValue - 1_500_000, true)]
    [InlineData("Handful", 1, int.MaxValue, false)]
    public void Coins_that_the_wallet_cannot_hold_whole_are_refused_and_cost_nothing(string ware, int stars, int gold, bool sold)
    {
        using var app = TestApp.Start(gold: gold, stars: stars + 7).IntoBattle().Click("Shop").Seconds(0.4f);

        app.Click($"Buy {ware}");
        Assert.Equal(!sold, app.Shows(StarShop.WalletFull));
        Assert.False(app.Shows(StarShop.ShortOfStars));

        var amount = Array.Find(Ware.CoinPacks, pack => pack.Name == ware)!.Amount;
        Assert.Equal(sold ? (gold + amount, 7) : (gold, stars + 7), (app.Seconds(2).Gold, app.Stars));
    }
}
