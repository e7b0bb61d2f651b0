/*
 * Checks the keys printed on offers in the map list, the booster panel and the end panel of a run.
 * Each test reads the key cap first, then presses that key and looks at the gold, the stored
 * values or the unlocked maps. The map tests start a plain app and open the list; the others use a
 * Stunt, whose Slump ends a run and brings up the end panel.
 */
using Pellivane.Kit;

namespace Yaskurra.Tests;

/// <summary>The offers on the way through a run, with the keys alone: each prints the key that takes it, and that key takes it.</summary>
public class OfferKeyTests
{
    [Fact]
    public void The_map_offer_is_watched_and_then_claimed_on_V_while_Enter_still_plays_the_chosen_map()
    {
        using var app = TestApp.Start().Enter(Game.Ragdoll).OpenMapList().Seconds(0.6f);
        var offer = World.FindAll<UnlockMapByVideo>().First(offer => offer.IsRunning);
        Assert.Equal(("V", "B"), (app.KeyCapOn("Offer 1")?.Key, app.KeyCapOn("Offer 2")?.Key));
        Assert.Equal("ENTER", app.KeyCapOn(Maps.All[0].Name)?.Key);

        // The name is kept because the card shows another map once this one is claimed; it is
        // needed to find the map that was unlocked.
        var map = offer.txtName.Text;
        while (!app.Offers("Claim 1")) app.Hit(Key.V);
        Assert.Equal("V", app.KeyCapOn("Claim 1")?.Key);
        app.Hit(Key.V).Seconds(0.3f);
        Assert.True(Maps.IsUnlocked(Array.FindIndex(Maps.All, plan => plan.Name == map)));
        Assert.NotEqual(map, offer.txtName.Text);
    }

    /// <summary>
    /// Each offer of a map prints its own key clear of the map's name, and that key alone watches for it and then claims its
    /// map.
    /// </summary>
    [Theory]
    [InlineData(1, Key.V, "V")]
    [InlineData(2, Key.B, "B")]
    public void Each_map_offer_is_watched_and_claimed_on_its_own_key(int number, Key key, string cap)
    {
        using var app = TestApp.Start().Enter(Game.Ragdoll).OpenMapList().Seconds(0.6f);
        var offers = World.FindAll<UnlockMapByVideo>().Where(offer => offer.IsRunning).ToList();
        // With number 1 this takes offers[0] and compares it with offers[1]; with number 2 it is
        // the other way round.
        var (offer, other) = (offers[number - 1], offers[2 - number]);
        var (map, others) = (offer.txtName.Text, other.panelBlock.Text);
        Assert.Equal(cap, app.KeyCapOn($"Offer {number}")?.Key);
        Assert.False(app.KeyCapOn($"Offer {number}")!.Value.Drawn.Overlaps(app.Look().OnScreen(offer.txtName.Node)!.Value), "The key cap covers the map's name.");

        // One offer may need several ads, one for each press. The bound of 30 lets the test fail
        // instead of running on, and the other offer's text must stay unchanged throughout.
        for (var press = 0; press < 30 && !app.Offers($"Claim {number}"); press++) app.Hit(key);
        Assert.Equal((cap, others), (app.KeyCapOn($"Claim {number}")?.Key, other.panelBlock.Text));
        app.Hit(key).Seconds(0.3f);
        Assert.True(Maps.IsUnlocked(Array.FindIndex(Maps.All, plan => plan.Name == map)));
    }

    [Fact]
    public void The_booster_panel_sells_on_Enter_and_gives_for_an_ad_on_V()
    {
        using var stunt = new Stunt();
        // The ad gives one flyer for nothing and Enter buys a second for 1000 coins, so 1999
        // becomes 999. One coin short of two purchases, it also leaves no room for buying twice.
        CoinManager.coin = 1999;
        var app = stunt.App.Click("Buy Flyer").Seconds(0.4f);
        Assert.Equal(("ENTER", "V"), (app.KeyCapOn("Buy booster")?.Key, app.KeyCapOn("WATCH")?.Key));

        app.Hit(Key.V).WatchAd().Seconds(0.3f);
        app.Hit(Key.Enter).Seconds(0.3f);
        Assert.Equal((2, 999), (Prefs.GetInt("FlyerNum"), app.Gold));
    }

    /// <summary>
    /// The stored 250 points and those earned by 300 damage fill the circle. While its claim is
    /// open, the free coins show no key; only after it is paid and the points are back at 0 does
    /// Enter pass to them.
    /// </summary>
    [Fact]
    public void A_full_circle_of_map_points_is_claimed_on_Enter_before_the_free_coins_take_the_key()
    {
        using var stunt = new Stunt(prefs: ("Level0", 250));
        var app = stunt.Slump(300).Seconds(0.5f);
        var gold = app.Gold;
        Assert.Equal(("ENTER", null), (app.KeyCapOn("CLAIM")?.Key, app.KeyCapOn("FREE +200")?.Key));

        app.Hit(Key.Enter).Seconds(1);
        Assert.Equal((gold + Maps.All[0].RewardLevel, 0), (app.Gold, Prefs.GetInt("Level0")));
        Assert.Equal((null, "ENTER"), (app.KeyCapOn("CLAIM")?.Key, app.KeyCapOn("FREE +200")?.Key));
        app.Hit(Key.Enter).Seconds(1);
        Assert.Equal(gold + Maps.All[0].RewardLevel + 200, app.Gold);
    }

    [Fact]
    public void The_tracks_gift_opens_bigger_on_V_and_a_trial_map_is_taken_on_Enter()
    {
        using var stunt = new Stunt();
        // Puts the gift where the rider is, so that the run picks it up and the end panel offers
        // it.
        World.Find<GiftGamePlay>()!.Node.Position = stunt.Body.Node.Position;
        var app = stunt.Slump().Seconds(0.4f);
        var gold = app.Gold;
        Assert.Equal(("ENTER", "V"), (app.KeyCapOn("+500")?.Key, app.KeyCapOn("+1000")?.Key));
        app.Hit(Key.V).Seconds(1.2f);
        Assert.Equal(gold + 1000, app.Gold);

        // The run above was the first. These two make three, and the third is the one that offers
        // a trial map.
        for (var run = 0; run < 2; run++)
        {
            app.Click("AGAIN");
            stunt.Slump().Seconds(2);
        }
        Assert.Equal("ENTER", app.KeyCapOn("TRY IT FREE")?.Key);
        app.Hit(Key.Enter).Seconds(0.5f);
        Assert.True(BadLogic.trying && app.Scene == RagdollGame.RunSceneName);
    }
}
