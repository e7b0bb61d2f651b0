using Pellivane.Kit;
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

    /// <summary>
    /// A wallet too full for a win's bonus is told so on the win panel, with no coins flying, and filled as the player goes
    /// on; on a loss it is offered no ad for coins that it could not take.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(int.MaxValue - 10, false)]
    public void A_full_wallet_is_told_so_on_a_win_and_offered_no_coins_for_an_ad_on_a_loss(int gold, bool fits)
    {
        using var app = TestApp.Start(gold: gold).IntoBattle();
        app.SkipLevel().SkipLevel().Until(() => app.Offers("NEXT")).Seconds(0.7f);
        var flying = app.Look().Pieces.Any(piece => piece.Node.Get<FlyingReward>() is not null);
        Assert.Equal((fits, !fits), (flying, app.Shows(StarShop.WalletFull)));
        app.Click("NEXT").Seconds(0.5f);
        if (!fits) Assert.Equal(int.MaxValue, app.Gold);

        app.Suffer(head: true, arrows: 3).Until(() => app.Offers("No thanks")).Seconds(0.4f);
        Assert.Equal(fits, app.Offers($"+{GameManager.VideoCoins}"));
    }
}
