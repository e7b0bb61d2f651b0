/*
 * Checks the extras around a run: gifts, the lucky reel, boosters, the pause and review mode.
 * Stock and coins are set up through Prefs or CoinManager, the buttons are worked as a player
 * would, and the results are read back from the gold count, Prefs and the BadLogic flags that the
 * game shares.
 */
namespace Yaskurra.Tests;

public class ExtrasTests
{
    [Theory]
    [InlineData("+500", "+1000", 500)]
    [InlineData("+1000", "+500", 1000)]
    public void A_gift_from_the_track_pays_for_one_press_only(string first, string second, int coins)
    {
        using var stunt = new Stunt();
        // Laid on the body, so that the gift is picked up without a flight.
        World.Find<GiftGamePlay>()!.Node.Position = stunt.Body.Node.Position;
        var app = stunt.Slump().Seconds(0.4f);
        // The places are noted while both buttons are up, because the later taps must hit the same
        // spots even when the buttons are gone.
        var (gold, here, there) = (app.Gold, app.PointOn(first), app.PointOn(second));
        app.Tap(here).Tap(there).Tap(here).Seconds(1.2f);
        Assert.Equal((gold + coins, true), (app.Gold, app.Offers("AGAIN")));
    }

    [Fact]
    public void The_reel_pays_the_number_that_it_stops_on()
    {
        using var stunt = new Stunt();
        var gold = stunt.App.Gold;
        stunt.App.Click("LUCKY").Until(() => stunt.App.Offers("DONE!"));
        // The digits on the reel are joined into one number, so 2, 5 and 0 would mean 250 coins.
        Assert.Equal(gold + int.Parse(string.Concat(World.Find<PanelWatchVideo>()!.txtNumber.Select(digit => digit.Text))), stunt.App.Gold);
    }

    [Fact]
    public void A_booster_that_is_out_of_stock_is_earned_by_a_video_or_bought()
    {
        using var stunt = new Stunt();
        // With none in stock the button leads to a video, which adds one to the stock but does not
        // switch the magnet on.
        stunt.App.Click("Magnet").WatchAd();
        Assert.Equal((1, false), (Prefs.GetInt("MagnetNum"), BadLogic.magnet));
        // Enough for one booster at 1000 but not for two, so the second press must change nothing
        // and 999 remain.
        CoinManager.coin = 1999;
        stunt.App.Click("Buy Flyer").Seconds(0.4f).Click("Buy booster").Click("Buy booster").Click("Close");
        Assert.Equal((1, 999, false), (Prefs.GetInt("FlyerNum"), stunt.App.Gold, BadLogic.pause));
    }

    [Fact]
    public void The_magnet_draws_in_coins_that_the_body_would_miss_and_each_pays_once()
    {
        using var stunt = new Stunt(prefs: (PrefKeys.Magnets, 1));
        // The coins in the scene are counted before the click and the gold is read after it; both
        // come before the launch, so each coin that vanishes must account for 5 gold.
        var (coins, gold) = (World.FindAll<CoinAnim>().Count, stunt.App.Click("Magnet").Gold);
        stunt.Pilot.Launch(power: 0);
        stunt.App.Seconds(2);
        var taken = coins - World.FindAll<CoinAnim>().Count;
        Assert.True(taken > 0);
        Assert.Equal((gold + 5 * taken, 0), (stunt.App.Gold, Prefs.GetInt("MagnetNum")));
    }

    [Fact]
    public void The_flyer_waits_for_the_launch_and_then_steers_for_five_seconds()
    {
        using var stunt = new Stunt(prefs: (PrefKeys.Flyers, 2));
        // Six seconds is longer than the flyer lasts, so it would be spent by now if its time ran
        // before the launch.
        stunt.App.Click("Flyer").Seconds(6);
        stunt.Pilot.Launch(power: 0);
        stunt.App.Press(Key.Up).Seconds(2);
        Assert.Equal((true, false), (stunt.Body.Node.Y > 10, stunt.App.Offers("Reset")));
        stunt.App.Until(() => !BadLogic.flyer, within: 6);
        // Two were in stock, so one is left to offer again.
        Assert.True(stunt.App.Offers("Reset") && stunt.App.Offers("Flyer"));
    }

    [Fact]
    public void The_pause_stops_the_body_but_not_the_wait_for_free_coins()
    {
        using var stunt = new Stunt();
        stunt.Pilot.Launch();
        stunt.App.Seconds(0.5f).Hit(Key.Escape).Frames(2);
        var (place, wait) = (stunt.Body.Node.Position, Prefs.GetInt("time"));
        // R would reset the run if it were not paused; the unchanged place shows that it is
        // ignored.
        stunt.App.Hit(Key.R).Seconds(3.1f);
        Assert.Equal(place, stunt.Body.Node.Position);
        // In 3.1 seconds the counter ticks three or four times, depending on where in a second the
        // pause began.
        Assert.InRange(wait - Prefs.GetInt("time"), 3, 4);
        stunt.App.Hit(Key.Escape).Seconds(0.2f);
        Assert.NotEqual(place, stunt.Body.Node.Position);
    }

    [Fact]
    public void Review_mode_hides_the_extras_and_renames_the_end()
    {
        using var stunt = new Stunt();
        // Set before the scene is loaded again, because the scene is built according to it.
        BadLogic.fake = true;
        Scenes.Load(RagdollGame.RunSceneName);
        stunt.App.Frames(3);
        Assert.DoesNotContain(["VEHICLE", "CHARACTER", "VIEW MAP", "Next pose"], stunt.App.Offers);
        Assert.True(stunt.Slump().Shows("CRASH COMPLETED!"));
    }
}
