namespace Tesmarin.Tests;

/// <summary>The menu's offers with the keys alone: each prints the key that takes it, and that key takes it.</summary>
public class OfferKeyTests
{
    [Fact]
    public void The_shops_coins_on_the_house_come_on_Enter()
    {
        using var app = Menu.Open().Visit("Shop");
        Assert.Equal("ENTER", app.KeyCapOn("FREE")?.Key);
        app.Hit(Key.Enter);
        Assert.InRange(app.Gold, 200, 699);
    }

    /// <summary>Archer 1 is had for an ad and archer 2 for coins: the one offer on the screen is taken on Enter.</summary>
    [Theory]
    [InlineData(1, "WATCH")]
    [InlineData(2, "Buy archer")]
    public void An_archer_on_offer_is_taken_on_Enter(int archer, string offer)
    {
        using var app = Menu.Open(gold: 1_000_000).Browse(archer).Seconds(0.9f);
        Assert.Equal("ENTER", app.KeyCapOn(offer)?.Key);
        app.Hit(Key.Enter);
        if (offer == "WATCH") app.WatchAd().Frames(3);
        Assert.True(GameManagerStart.Owns(archer));
    }
}
