/*
 * Buys goods in the star shop during a battle by clicking captions, then compares the stars, the
 * coins and the stored goods. OpenShop starts a player with the given stars, enters a battle and
 * waits for the shop to open. Stars are checked right after the click and goods after a further
 * wait, because payment is taken at once while the goods are still on their way.
 */
using static Tesmarin.Tests.Field;

namespace Tesmarin.Tests;

public class StarShopTests
{
    [Theory]
    [InlineData("COINS", "Handful", 1, "GoldAmount", 1_000, "handful")]
    [InlineData("COINS", "Hoard", 500, "GoldAmount", 1_500_000, "hoard")]
    [InlineData("ITEMS", "Pierce", 5, "Skill1", 10, "pierce")]
    [InlineData("ITEMS", "Shield", 10, "Skill3", 10, "shield")]
    [InlineData("ITEMS", "Volley", 15, "Skill4", 10, "volley")]
    public void A_ware_takes_its_stars_shows_its_picture_and_arrives(
        string tab, string ware, int stars, string key, int amount, string art)
    {
        // One star short of two purchases: at a price of 5 the player starts with 9, the first
        // purchase leaves 4 and the second is refused.
        using var app = OpenShop(2 * stars - 1).Click(tab).Click($"Buy {ware}");
        Assert.Equal((stars - 1, 0), (app.Stars, app.Gold));
        Assert.EndsWith(art, World.Find<StarShop>()!.picture.Sprite!.Name, StringComparison.Ordinal);

        app.Seconds(2).Click($"Buy {ware}");
        Assert.True(app.Shows("Not enough stars"));
        Assert.Equal((stars - 1, amount), (app.Seconds(2).Stars, Prefs.GetInt(key)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Goods_arrive_once_even_if_the_scene_or_the_app_ends_first(bool quit)
    {
        // Pierce costs 5 of the 15 stars, so Stack takes the other 10, and both purchases are
        // still on their way when the scene or the app ends.
        using var app = OpenShop(15).Click("Buy Stack").Click("ITEMS").Click("Buy Pierce");
        if (quit) app.Restart();
        else app.Click("Close").Click("Pause").Click("Menu");
        app.Seconds(3);
        Assert.Equal((0, 10_000, 10), (app.Stars, app.Gold, Prefs.GetInt("Skill1")));
    }

    static TestApp OpenShop(int stars) => TestApp.Start(stars: stars).IntoBattle().Click("Shop").Seconds(0.4f);
}
